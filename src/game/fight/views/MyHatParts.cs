namespace XQ.View;

/// <summary>What a hat's view is made of, whichever kind of sheet its fighter has.</summary>
/// <param name="GlovesRenderer">Stays with the fighter, and draws its raised gloves once more, over the hat.</param>
public sealed record MyHatParts(
    SpriteRenderer HatSpriteRenderer,
    SpriteRenderer GlovesRenderer,
    MyRingAreaSpriteSorter RingAreaSpriteSorter,
    MyHatFlight Flight);
