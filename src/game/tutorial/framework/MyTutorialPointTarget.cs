/*
 * Describes what a tutorial hand points at, as an object that is made only through its factories
 * and keeps its settings from then on. Each factory pairs a target type with the one property that
 * carries the target, and leaves the other target properties null or at their defaults.
 * MyTutorialPointer relies on that pairing: for a supported target, a null entity means a fixed
 * spot in the world.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.Tutorial;

/// <summary>Something for a hand to point at, in the world or on the screen.</summary>
public sealed class MyTutorialPointTarget
{
    /// <summary>
    /// Private, so that callers cannot choose a type without its matching target, which the factory
    /// sets in its initializer.
    /// </summary>
    private MyTutorialPointTarget(TutorialTargetType type, PointerStyleType style, float offset) =>
        (TargetType, PointerStyle, Offset) = (type, style, offset);

    public enum TutorialTargetType
    {
        Entity = 0,
        WorldPosition = 1,
        UI = 2,
        HUDRegionID = 3,
    }

    public enum PointerStyleType
    {
        Pointing = 0,
        /// <summary>
        /// For a spot in the world, MyTutorialPointer puts this hand on the negative side of both
        /// axes instead of the positive one.
        /// </summary>
        PointingInverse = 1,
        Tapping = 2,
    }

    public TutorialTargetType TargetType { get; }

    public PointerStyleType PointerStyle { get; }

    /// <summary>How far from the target the hand starts.</summary>
    public float Offset { get; }

    public MyEntityBaseModel? EntityModel { get; private init; }

    public Vector2 WorldTarget { get; private init; }

    public UiRect? UITargetTransform { get; private init; }

    public EMyHUDRegion TargetElementID { get; private init; }

    public static MyTutorialPointTarget CreateEntityTarget(MyEntityBaseModel entity, PointerStyleType style, float offset) =>
        new(TutorialTargetType.Entity, style, offset) { EntityModel = entity };

    public static MyTutorialPointTarget CreateWorldPositionTarget(Vector2 position, PointerStyleType style, float offset) =>
        new(TutorialTargetType.WorldPosition, style, offset) { WorldTarget = position };

    public static MyTutorialPointTarget CreateUIElementTarget(UiRect element, PointerStyleType style, float offset) =>
        new(TutorialTargetType.UI, style, offset) { UITargetTransform = element };

    public static MyTutorialPointTarget CreateUIElementTarget(EMyHUDRegion region, PointerStyleType style, float offset) =>
        new(TutorialTargetType.HUDRegionID, style, offset) { TargetElementID = region };

    /// <summary>The world's origin for what is not in the world.</summary>
    public Vector2 GetCurrentWorldPosition()
    {
        if (TargetType == TutorialTargetType.UI)
            Log.Error($"[MyTutorialPointTarget]: Cannot resolve world position for ({TargetType}).");
        // The entity is asked at each call, so the answer keeps up with a fighter who moves.
        return EntityModel?.Position ?? WorldTarget;
    }
}
