/*
 * Turns an arena layout into scene objects: the camera, the layers of the hall and the crowd, with
 * the trainer and the ring built by calls of their own. The crowd is built from the inside out,
 * seats into rows, rows into sections and sections into the manager, and Gather does the same step
 * at each level. All positions, sorting orders and delays of the seats come from the layout.
 */
using XQ.View;

namespace XQ.Scenes;

/// <summary>The place of a fight: the hall, the ring, the seats, and the camera that looks at them.</summary>
public static class Venue
{
    /// <summary>Half as large again, which in a window of the usual size still keeps every pixel whole.</summary>
    public const float ZoomedInSize = Camera.OneToOneSize / 1.5f;

    private const int TrainerOrder = -1300;

    public static SceneObject Build(ArenaLayout layout, out Camera camera, out MyCrowdManagerView crowd)
    {
        camera = new SceneObject("Camera").Placed(layout.Camera).Add(new Camera { Background = Colors.Ink });
        crowd = Gather([.. layout.Crowd.Select(Section)], sections => new MyCrowdManagerView { CrowdSections = sections });
        return new SceneObject("Venue") { camera.Owner, crowd.Owner }
            .With(layout.Layers.Select(layer => Prop(layer.Sprite, layer.SortingOrder).Placed(layer.Position)));
    }

    /// <summary>
    /// Not part of Build, so the caller must add it to the scene. It starts hidden.
    /// </summary>
    public static SceneObject Trainer(ArenaLayout layout) =>
        AnimatedProp("trainer/idle", 0.2f, TrainerOrder, out _).Placed(layout.Trainer).Hidden();

    /// <summary>The fighters, their sounds, and the controls that steer one of them.</summary>
    public static SceneObject Ring(MyMobileInputView controls, out MyRingViews views)
    {
        // The fighters and sounds are created here and become children of the ring. The controls
        // are only referenced, because they belong to a canvas.
        views = new() { Fighters = new(), GameSoundController = new(), MobileInputView = controls };
        return new("Ring") { views.Fighters, views.GameSoundController };
    }

    private static MyCrowdSectionView Section(ArenaLayout.Section section) =>
        Gather([.. section.Rows.Select(SeatRow)], rows => new MyCrowdSectionView { CrowdRows = rows });

    private static MyCrowdRowView SeatRow(ArenaLayout.SeatRow row) =>
        Gather([.. row.Seats.Select(Seat)], seats => new MyCrowdRowView { Members = seats });

    private static MyCrowdMemberView Seat(ArenaLayout.Seat seat)
    {
        var place = Prop("Seat", seat.SortingOrder, out var renderer).Placed(seat.Position);
        // Starts disabled, so no seat animates until it is enabled. The start delay comes from
        // each seat, which lets neighbours move out of step.
        var spectator = place.Add(new MyAnimatedSprite
        {
            SpriteRenderer = renderer,
            Frames = seat.Spectator,
            DelayAtStart = seat.StartDelay,
            DelayBetweenFrames = seat.FrameDelay,
            DelayAtEnd = seat.FrameDelay,
            Enabled = false,
        });
        return place.Add(new MyCrowdMemberView { EmptyChairSprite = seat.Chair, AnimatedSprite = spectator });
    }

    /// <summary>
    /// Puts the parts' objects under a new one named after the whole's type, then adds the whole,
    /// which gets the same parts in the same order. Each part must already be on an object, as its
    /// Owner is read here. An empty array gives a whole without children.
    /// </summary>
    private static TWhole Gather<TPart, TWhole>(TPart[] parts, Func<TPart[], TWhole> whole)
        where TPart : Component
        where TWhole : Component => new SceneObject(typeof(TWhole).Name).With(parts.Select(part => part.Owner)).Add(whole(parts));
}
