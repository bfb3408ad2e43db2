using static System.Globalization.CultureInfo;

namespace XQ.Model;

/// <summary>Natural order: A9 comes before A10. It chooses the host, so it must not depend on the machine's culture.</summary>
public sealed class MyAlphanumComparator : IComparer<string>
{
    public int Compare(string? x, string? y)
    {
        if (x is null || y is null) return 0;

        ReadOnlySpan<char> left = x, right = y;
        while (!left.IsEmpty && !right.IsEmpty)
        {
            var a = TakeChunk(ref left);
            var b = TakeChunk(ref right);
            int order;
            if (!char.IsAsciiDigit(a[0]) || !char.IsAsciiDigit(b[0]))
                order = InvariantCulture.CompareInfo.Compare(a, b);
            else if (int.TryParse(a, InvariantCulture, out var m) && int.TryParse(b, InvariantCulture, out var n))
                order = m.CompareTo(n);
            else
                return 0;
            if (order != 0) return order;
        }

        return Math.Sign(left.Length - right.Length);
    }

    /// <summary>The leading run of digits, or of everything else.</summary>
    private static ReadOnlySpan<char> TakeChunk(scoped ref ReadOnlySpan<char> text)
    {
        var end = char.IsAsciiDigit(text[0]) ? text.IndexOfAnyExceptInRange('0', '9') : text.IndexOfAnyInRange('0', '9');
        var chunk = end < 0 ? text : text[..end];
        text = text[chunk.Length..];
        return chunk;
    }
}
