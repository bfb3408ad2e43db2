using XQ.Enums;

namespace XQ.Testing;

/// <summary>
/// One sitting of the <see cref="RandomPlayer"/>. The seed's remainders choose the circumstances, so that any six seeds in a
/// row cover every kind of player, and a long run covers every mixture.
/// </summary>
public sealed record Outing(int Seed)
{
    public bool IsVeteran => Seed % 2 == 1;

    public bool HasServer => Seed % 3 != 0;

    public bool IsSignedIn => Seed % 3 == 2;

    /// <summary>The server goes down half-way through, and stays down.</summary>
    public bool LosesServer => HasServer && Seed % 7 < 2;

    /// <summary>The others quit only from the main menu, since a restart is also a way out of a lock-up.</summary>
    public bool QuitsAnywhere => Seed % 4 < 2;

    public bool HasSlowLine => Seed % 5 >= 3;

    /// <summary>The longest pause between two moves, in seconds. A hasty player seldom lets an animation end.</summary>
    public float Patience => Seed % 13 < 4 ? 0.15f : 0.8f;

    public Driver Launch() => new(new()
    {
        Seed = Seed,
        EmbedsServer = HasServer,
        FrameRate = Seed % 5 == 0 ? 60 : 30,
        FramesPerDelivery = HasSlowLine ? 30 : 1,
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
