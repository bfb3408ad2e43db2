/*
 * Tells the two kinds of sheet apart; the member names double as JSON type discriminators.
 */
namespace XQ.Enums;

public enum EMyCharacterSpriteSheetType
{
    Symmetric = 0,
    Asymmetric = 1,
}
