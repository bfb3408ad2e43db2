/*
 * Names the music that MySoundManager.PlayMusic starts, where None stops it.
 */
namespace XQ.Enums;

public enum EMyMusicClip
{
    None = 0,
    Soundtrack = 1,
}
