/*
 * Names the platform of a catalogue version, with zero as the default.
 */
namespace XQ.Enums;

public enum EMyIAPStore
{
    GooglePlay = 0,
}
