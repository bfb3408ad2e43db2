using System.Security.Cryptography;
using System.Text;

namespace XQ.Server.Tests;

public sealed class SecretsTests
{
    /// <summary>Every length up to three blocks, so that the text ends everywhere around the one or two closing blocks.</summary>
    [Fact]
    public void HashesAsTheRuntimeDoes()
    {
        var text = new StringBuilder();
        for (var length = 0; length <= 3 * 64; length++)
        {
            Assert.Equal(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())), Secrets.Hash(text.ToString()));
            text.Append((char)('a' + length % 26));
        }

        Assert.Equal(
            "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", Convert.ToHexStringLower(Secrets.Hash("abc")));
    }

    [Fact]
    public void TokensAreRandomHexadecimal()
    {
        var tokens = Enumerable.Range(0, 100).Select(_ => Secrets.NewToken()).ToList();
        Assert.All(tokens, token => Assert.Matches("^[0-9a-f]{48}$", token));
        Assert.Equal(tokens.Count, tokens.Distinct().Count());
    }
}
