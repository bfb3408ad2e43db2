/*
 * Supplies the codec tests with types, a table that maps them to stream names, and a codec built
 * on it. CreateTable ties each type's written members to the function that rebuilds it, and Tree
 * gives values that go through those mappings.
 */
namespace XQ.Codec.Tests;

/// <summary>A small table with one class of every shape, and a tree that uses them all.</summary>
internal static class Sample
{
    /// <summary>
    /// Gold is 1, the number the framework's decoder is expected to find.
    /// </summary>
    public enum Metal { Silver, Gold }

    public sealed record Coin(Metal Metal, decimal Amount);

    /// <summary>
    /// Equality compares the list by reference, so tests compare the coins themselves.
    /// </summary>
    public readonly record struct Purse(List<Coin> Coins);

    public abstract record Prize;

    public sealed record Cash(Purse Purse, Coin? Tip) : Prize;

    public sealed record Title(string? Name, string?[] Tags, float Weight) : Prize;

    public static RecordTable Table { get; } = CreateTable();

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay below Table or it would be
    /// given null.
    /// </summary>
    public static ObjectCodec Codec { get; } = new(Table, DecodeLimits.Save);

    /// <summary>
    /// Builds new objects on each call, so a test can't pass by comparing an object with itself.
    /// Within one tree the gold coin is shared by the first purse and its tip.
    /// </summary>
    public static Map Tree()
    {
        var coin = new Coin(Metal.Gold, 12.50m);
        return new Map
        {
            ["text"] = "Zoë 🥊",
            ["flag"] = true,
            ["int"] = -7,
            ["long"] = long.MaxValue,
            ["double"] = 0.1,
            ["nothing"] = null,
            ["bytes"] = new byte[] { 1, 2, 255 },
            ["ints"] = new[] { 1, int.MinValue },
            ["child"] = new Map { ["text"] = "inner", ["unused"] = new Map() },
            ["prizes"] = new Prize?[]
            {
                new Cash(new Purse([coin, new Coin(Metal.Silver, -3m)]), coin),
                null,
                new Title(null, ["a", null, null, "a"], 1.5f),
                new Cash(new Purse([]), null),
            },
        };
    }

    /// <summary>
    /// The name given to Get must be one declared with Member on the same class, and its type must
    /// fit that member.
    /// </summary>
    private static RecordTable CreateTable()
    {
        var table = new RecordTable();
        table.Enum<Metal>("Test.Metal");
        table.Class<Coin>("Test.Coin")
            .Member("metal", coin => coin.Metal)
            .Member("amount", coin => coin.Amount)
            .Read(coin => new Coin(coin.Get<Metal>("metal"), coin.Get<decimal>("amount")));
        table.List<Coin>();
        table.Class<Purse>("Test.Purse")
            .Member("coins", purse => purse.Coins)
            .Read(purse => new Purse(purse.Get<List<Coin>>("coins")));
        // Prize has no reader because it can't be created itself; it serves as the element type of
        // the array that holds Cash and Title.
        table.Abstract<Prize>("Test.Prize");
        // The handler exists only in the stream: it has no property in Cash, and Read ignores it.
        table.Class<Cash>("Test.Cash")
            .NullMember("handler", "Test.Cash+Handler")
            .Member("purse", cash => cash.Purse)
            .Member("tip", cash => cash.Tip)
            .Read(cash => new Cash(cash.Get<Purse>("purse"), cash.Get<Coin?>("tip")));
        table.Class<Title>("Test.Title")
            .Member("name", title => title.Name)
            .Member("tags", title => title.Tags)
            .Member("weight", title => title.Weight)
            .Read(title => new Title(title.Get<string?>("name"), title.Get<string?[]>("tags"), title.Get<float>("weight")));
        return table;
    }
}
