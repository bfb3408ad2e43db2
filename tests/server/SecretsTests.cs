/*
 * Checks the hashing of secrets against known SHA-256 values, and the form and distinctness of new
 * tokens.
 */
namespace XQ.Server.Tests;

public sealed class SecretsTests
{
    [Fact]
    public void HashesTheTextsUtf8()
    {
        Assert.Equal(
            "ba7636373b41d9e2f21ad155e806639ad2ece9a3b7841b1c721466f4d865d212", Convert.ToHexStringLower(Secrets.Hash("abc")));
        // Beyond ASCII the encoding matters: "é" is two bytes in UTF-8.
        Assert.Equal(
            "4a9601ce18350d458076a31e2a5f47cdbf5eb3cef47caea6f5e3aa856d7659db", Convert.ToHexStringLower(Secrets.Hash("é")));
    }

    [Fact]
    public void TokensAreRandomHexadecimal()
    {
        var tokens = Enumerable.Range(0, 100).Select(_ => Secrets.NewToken()).ToList();
        // 48 digits stand for 24 bytes.
        Assert.All(tokens, token => Assert.Matches("^[0-9a-f]{48}$", token));
        Assert.Equal(tokens.Count, tokens.Distinct().Count());
    }
}
