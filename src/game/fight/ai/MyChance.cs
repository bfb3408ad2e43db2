namespace XQ.Model;

/// <summary>The computer's dice. Chances are in percent.</summary>
internal static class MyChance
{
    /// <summary>Against a whole number from 0 to 99, so even a chance of 0 passes once in a hundred.</summary>
    public static bool Check(float chance) => chance >= Rng.Range(0, 100);

    public static bool CheckExactly(float chance) => Rng.Range(0f, 100f) <= chance;
}
