using XQ.Storage;

namespace XQ.Model;

/// <summary>
/// One upload. It stamps the local tree too, so the two sides have equal stamps exactly when the upload arrived.
/// </summary>
public sealed class MyCloudStoragePushOperation(MyStorageDictionary profileRoot)
{
    public byte[] SaveData { get; } = profileRoot.Serialize(Time.Clock.GetUtcNow().ToUnixTimeMilliseconds());
}
