/*
 * Numbers the hats explicitly, with None at zero so that an unset value means no hat.
 */
namespace XQ.Enums;

public enum EMyHat
{
    None = 0,
    ForwardCapHat = 1,
    Crown = 2,
    HeadBand = 3,
    Headphones = 4,
    SnapBack = 5,
    Tiara = 6,
    TopHat = 7,
    TraineeHatBlue = 8,
    TraineeHatRed = 9,
    SoftlaunchHat = 10,
    CatEars = 11,
    HaloHat = 12,
    NavyHat = 13,
    FuturisticVisor = 14,
}
