/*
 * Numbers the emotes; None, at -1, marks no emote and is kept out of MyEmoteDeck.
 */
namespace XQ.Enums;

public enum EMyEmote
{
    None = -1,
    Angry = 0,
    Crying = 1,
    Ez = 2,
    GG = 3,
    ThumbsUp = 4,
    Heart = 5,
    Laugh = 6,
}
