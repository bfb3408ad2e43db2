namespace XQ.Enums;

/// <summary>A fighter's looks. Most characters have one for each corner.</summary>
public enum EMyPlayerPrefab
{
    DefaultPlayerGuest = 0,
    DefaultPlayerHome = 1,
    DarkPlayerGuest = 2,
    DarkPlayerHome = 3,
    KarateStudent = 4,
    PencakSilatWhite = 5,
    PencakSilatRed = 6,
    DefaultFemaleGuest = 7,
    DefaultFemaleHome = 8,
    GoldPlayer = 9,
    KarateMaster = 10,
    PencakSilatGold = 11,
    SuitCharacterHome = 12,
    SuitCharacterGuest = 13,
    BlueTracksuit = 14,
    KungFuFighter = 15,
}
