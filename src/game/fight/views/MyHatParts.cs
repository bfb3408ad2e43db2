namespace XQ.View;

/// <summary>What a hat's view is made of, whichever kind of sheet its fighter has.</summary>
public sealed record MyHatParts(SpriteRenderer Renderer, MyRingAreaSpriteSorter Sorter, MyHatFlight Flight);
