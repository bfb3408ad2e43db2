using XQ.Enums;

namespace XQ.Testing;

/// <summary>One sitting of the <see cref="RandomPlayer"/>. Any six seeds in a row cover every kind of player.</summary>
public sealed record Outing(int Seed)
{
    public bool IsVeteran => Seed % 2 == 1;

    public bool HasServer => Seed % 3 != 0;

    public bool IsSignedIn => Seed % 3 == 2;

    /// <summary>The server goes down half-way through, and stays down.</summary>
    public bool LosesServer => HasServer && Seed % 7 < 2;

    public override string ToString() =>
        $"seed {Seed} ({(IsVeteran ? "a veteran" : "a new player")}, "
        + $"{(IsSignedIn ? "signed in" : HasServer ? "signed out" : "with no server")})";

    public Driver Launch() => new(new()
    {
        Seed = Seed,
        EmbedsServer = HasServer,
        FrameRate = Seed % 5 == 0 ? 60 : 30,
        LatestVersion = Seed % 11 < 2 ? new(99, 0, 0) : null,
    });

    public void Prepare(Driver game)
    {
        if (IsVeteran)
            game.SaveAsTaught().WaitForMainMenu().Earn(EMyCurrencyType.Coins, 5000).Earn(EMyCurrencyType.BoxingGloves, 1500);
        if (IsSignedIn)
            game.WaitForMainMenu().SignIn();
    }
}
