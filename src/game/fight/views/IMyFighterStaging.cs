using XQ.Model;

namespace XQ.View;

/// <summary>Draws a fighter otherwise than its model stands, as an online opponent is, whose reports come late.</summary>
public interface IMyFighterStaging
{
    /// <summary>Shown reeling from a blow that its owner has yet to confirm.</summary>
    bool IsFlinching { get; }

    /// <summary>Where the fighter is drawn this frame. Asked once a frame.</summary>
    Vector2 Place(MyPlayerEntityBaseModel fighter);
}
