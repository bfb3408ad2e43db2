using XQ.Enums;

namespace XQ.Model;

/// <summary>The emotes that the computer may react with, each with its chance in a hundred. The rest is silence.</summary>
internal sealed class MyEmoteAction
{
    private readonly (EMyEmote Emote, int Chance)[] _entries;

    public MyEmoteAction(params (EMyEmote Emote, int Chance)[] entries)
    {
        _entries = entries;
        if (entries.Sum(static entry => entry.Chance) >= 99)
            Log.Warning("[MyAIEmoter]: Emote chances sum up to (over) a 100%!");
    }

    public static MyEmoteAction operator +(MyEmoteAction left, MyEmoteAction right) => new([.. left._entries, .. right._entries]);

    public EMyEmote GetEmote()
    {
        var draw = Rng.Range(0, 100);
        foreach (var (emote, chance) in _entries)
        {
            draw -= chance;
            if (draw < 0)
                return emote;
        }

        return EMyEmote.None;
    }
}
