/*
 * Guards the save format by comparing bytes: the objects built by EveryRecord must serialize to
 * the same stream as the stored save, and that save must give the same stream after being read and
 * written again. StreamOf and Inflate undo the compression on both sides, so a compressor that
 * packs the same content differently does not fail a test.
 */
using XQ.Codec;
using XQ.Enums;
using XQ.Model;
using XQ.Storage;

namespace XQ.Tests.Storage;

/// <summary>
/// A stored member takes its type from the property behind it, so an innocent change can make every player's save
/// unreadable. The file holds one object of each class as released, and is not to be made anew.
/// </summary>
public sealed class SaveFormatTests
{
    private static readonly byte[] Released = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "every-record.save"));

    [Fact]
    public void Every_record_is_written_as_it_always_was() => Assert.Equal(Inflate(Released), StreamOf(EveryRecord()));

    /// <summary>
    /// Compares streams rather than objects, so a member that the reader dropped or changed shows
    /// up without equality on the record classes.
    /// </summary>
    [Fact]
    public void Every_record_is_read_with_nothing_lost() =>
        Assert.Equal(Inflate(Released), StreamOf(MyObjectSerializationUtil.Deserialize(Released)));

    private static byte[]? StreamOf(object? root) => Inflate(MyObjectSerializationUtil.Serialize(root));

    private static byte[]? Inflate(byte[]? save) => Gzip.Decompress(save, DecodeLimits.Save.InflatedBytes);

    /// <summary>
    /// Values, element types and order have to stay as they are, because the result is compared
    /// byte for byte with the stored file.
    /// </summary>
    private static Dictionary<string, object?> EveryRecord()
    {
        // The same instance goes into its own array and into two rewards; keep it shared, as a
        // stream that records references would differ for equal copies.
        var purchase = new MyStorePurchase("transaction", "1_product", "receipt", consumed: true);
        const EMyRewardTag tag = EMyRewardTag.IAPReward;
        return new()
        {
            ["records"] = new object[]
            {
                new[] { purchase },
                new MyCurrency[] { new(EMyCurrencyType.BoxingGloves, 12.5m) },
                new MyReward[]
                {
                    new MyCharacterReward("character", tag, purchase),
                    new MyHatReward("hat", tag),
                    new MyDisableAdsReward(tag, purchase),
                    new MyCurrencyReward(new(new MyCurrency(EMyCurrencyType.Coins, 3)), tag),
                    new MyVideoMultipliedReward(new(new MyCurrency(EMyCurrencyType.Coins, 4)), 2, tag),
                },
                new MyFriend[] { new("friend", ["accepted"], "Friend", ["profile tag"]) },
                new MyLeaderboardsEntry[] { new(5, "leader", "Leader", "fighter", "crown", 6, 7) },
                new MyMatchReport[] { new(MyMatchReport.ResultType.Draw, true, 1, 8) },
                new MyTimedOpponentRegistrar.RegistrarEntry[] { new(DateTime.UnixEpoch, 9) },
            },
        };
    }
}
