/*
 * Turns a pose and a fighter's grids into one painted cell. Draw has Body build and stack the
 * limbs, torso and head around the fighter's origin, lays a floored body down, puts the streaks
 * under it and hands the result to PaintOn. PaintOn alone applies travel and mirroring, and
 * DrawGloves shares it, so both place their pieces alike. Crown repeats those steps for a single
 * point and must change with them.
 */
namespace XQ.Art.Fighters;

/// <summary>Puts a fighter's pieces together in a pose.</summary>
/// <param name="mirrored">Turns the pose round. An asymmetric fighter's hair and costume keep their own side.</param>
public sealed class Figure(Fighter fighter, Pose pose, bool mirrored = false)
{
    public const int CellSize = 96;
    public const int SkullHeight = 16;
    private const int SkullWidth = 16;
    private const int FloorLevel = 15;

    public static readonly Spot Origin = (CellSize / 2, CellSize / 2);

    /// <summary>The top of the skull, from the fighter's origin: where a hat is put.</summary>
    public Spot Crown
    {
        get
        {
            // This is a pixel corner, not a pixel, so it turns to (-Y, X) and flips to -X without
            // the extra -1 that Piece uses. In a mirror, corner 0 stays at 0 while pixel 0 becomes
            // pixel -1.
            var upright = pose.Chin + (0, -SkullHeight);
            var crown = (pose.Floored ? new Spot(-upright.Y, upright.X) : upright) + Travel;
            return mirrored ? crown.Flipped : crown;
        }
    }

    /// <summary>
    /// Added after the quarter turn, so a jump lifts a floored figure up the picture too.
    /// </summary>
    private Spot Travel => pose.Lunge + (0, -pose.Jump);

    private Spot ArmRoot => pose.Neck + (0, pose.Drag);

    /// <summary>
    /// When true, front and back grids are flipped beforehand, so that the flip in PaintOn cancels
    /// out. In profile that would turn the fighter the wrong way, so Torso looks for a separate
    /// grid instead.
    /// </summary>
    private bool KeepsSides => mirrored && fighter.SheetType == SheetType.Asymmetric;

    private bool InProfile => pose.View == View.Side;

    /// <summary>The finished frame, with <see cref="Origin"/> as its pivot.</summary>
    public Canvas Draw()
    {
        var body = pose.Floored ? Body().Turned() : Body();
        var streaks = Piece.Stack(pose.Streaks.Select(streak => streak.Draw()));
        return PaintOn(new Canvas(CellSize, CellSize).Ellipse(Shadow(), Palette.Shadow), Piece.Stack(streaks, body));
    }

    /// <summary>Only the gloves that are in front of the head, exactly where <see cref="Draw"/> has them.</summary>
    public Canvas DrawGloves()
    {
        var gloves = Piece.Stack(Glove(pose.NearArm), InProfile ? Piece.Empty : Glove(pose.FarArm));
        return PaintOn(new Canvas(CellSize, CellSize), gloves);
    }

    /// <summary>
    /// Moves before it flips, so a lunge is mirrored as well: 2 pixels left becomes 2 pixels right.
    /// </summary>
    private Canvas PaintOn(Canvas cell, Piece piece) =>
        piece.Moved(Travel).FlippedIf(mirrored).PaintOn(cell, Origin, fighter.Wardrobe);

    private Piece Body()
    {
        var (torso, head) = (Torso(), Head());
        var (farArm, nearArm) = (Arm(pose.FarArm, -1, torso), Arm(pose.NearArm, 1, torso));
        var (farLeg, nearLeg) = (Leg(pose.FarLeg, -1), Leg(pose.NearLeg, 1));

        // The hips run into the thighs without a line between them.
        var legs = Piece.Stack(farLeg, nearLeg);
        var trunk = Piece.Stack(legs, torso.Outline().Where((at, _) => at.Y < pose.Hip.Y || !legs.Covers(at)), torso);
        // The near leg is already in the trunk; this second copy goes over the torso. Leaving out
        // what lies within 4 pixels of the hip keeps the root of the thigh under the body.
        var kick = pose.Kicking ? nearLeg.Where((at, _) => (at - pose.Hip).Vector.Length() > 4) : Piece.Empty;
        return pose.View switch
        {
            View.Front => Piece.Stack(trunk, head, nearArm, farArm, kick),
            View.Side => Piece.Stack(farArm, trunk, kick, head, nearArm),
            _ => Piece.Stack(farArm, nearArm, trunk, head),
        };
    }

    /// <summary>
    /// Follows the lunge but not the jump, so it stays on the floor. Whole-number division shrinks
    /// it in steps: a jump of 3 changes nothing, a jump of 9 passes -2.
    /// </summary>
    private Area Shadow()
    {
        var (width, height) = pose.Floored ? (52, 16) : (28, 8);
        var at = pose.Lunge + (pose.Floored ? (5, 4) : (0, FloorLevel));
        at = Origin + (mirrored ? at.Flipped : at);
        return new Area(at.X - width / 2, at.Y - height / 2, width, height).Grown(-pose.Jump / 4);
    }

    private Piece Head()
    {
        var expression = $"{pose.Face}_{(InProfile ? "side" : "front")}";
        var face = pose.View == View.Back ? Piece.Empty : GridFile.Load(fighter.Faces)[expression];
        var hair = GridFile.Load(fighter.Hair)[pose.View].Trailing(pose.Drag, beyond: SkullWidth / 2 + 3);
        var head = Piece.Stack(GridFile.Load("skull")[pose.View], face, hair);
        return head.FlippedIf(KeepsSides && !InProfile).Moved(pose.Chin).Outlined();
    }

    private Piece Torso()
    {
        var grids = GridFile.Load(fighter.Torso);
        var otherSide = KeepsSides && InProfile ? grids.Find("other_side") : null;
        var torso = otherSide ?? grids[pose.View].FlippedIf(KeepsSides && !InProfile);
        // Leans before moving, because Leant measures height from the grid's pivot. Using
        // SpineLength makes the full lean fall at the neck, where the head and arms attach.
        return torso.Leant(pose.Lean, Pose.SpineLength).Moved(pose.Hip);
    }

    private Piece Arm(Limb arm, int side, Piece torso)
    {
        // Leaves out the drag that ArmRoot adds, so the shoulder stays on the body while elbow and
        // glove trail.
        var shoulder = pose.Neck + (side * (InProfile ? 2 : fighter.Build.Shoulders), 4);
        var placed = arm.Moved(ArmRoot);
        var radius = fighter.Build.ArmRadius;
        var limb = Piece.Stack(placed.Flesh(shoulder, radius), placed.Dressed(shoulder, radius, fighter.Sleeves, Material.Top));

        // The top of the shoulder runs into the chest without a line between them.
        var outline = limb.Outline().Where((at, _) => !torso.Covers(at) || at.Y >= shoulder.Y - 1);
        // Glove adds ArmRoot itself, so it takes the unplaced arm; passing the placed one would
        // add it twice.
        return Piece.Stack(outline, Receding(limb, side), Glove(arm));
    }

    private Piece Glove(Limb arm) => GridFile.Load("boxing_gloves")[arm.Grid].Moved(ArmRoot + arm.End).Outlined();

    private Piece Leg(Limb leg, int side)
    {
        var hip = pose.Hip + (side * (InProfile ? 1 : 3), 0);
        var radius = fighter.Build.LegRadius;
        var foot = GridFile.Load(fighter.Feet)[leg.Grid].Moved(leg.End);
        var cloth = leg.Dressed(hip, radius, fighter.Trousers, Material.Legwear);
        return Receding(Piece.Stack(leg.Flesh(hip, radius), foot, cloth), side).Outlined();
    }

    private Piece Receding(Piece limb, int side) => InProfile && side < 0 ? limb.Shaded() : limb;
}
