using XQ.Platform;

namespace XQ.Testing;

public sealed partial class Driver
{
    /// <summary>The store does not start when it cannot read its ledger.</summary>
    public Driver RestartWithBrokenStore()
    {
        File.WriteAllText(Path.Combine(DataFolder, Billing.LedgerFileName), "not a ledger");
        return Restart().WaitForMainMenu();
    }
}
