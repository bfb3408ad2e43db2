using System.Globalization;
using XQ.Enums;
using XQ.Model;
using XQ.View;

namespace XQ.Testing;

/// <summary>
/// Writes down, before every frame, where the player's fighter is and where his opponent is drawn, so that a test can set
/// one side's truth against the other side's picture. The clocks of both sides go in lockstep, so the times match.
/// </summary>
internal sealed class FrameTrace(string path) : IDisposable
{
    public const string Header = "seconds,x,y,drawn_x,drawn_y,flinch,impact,touches,opponent_health,model_x,model_y,ping,"
        + "phase,stunned,knocked_back,burst,burst_frame";

    private readonly StreamWriter _writer = new(path) { AutoFlush = true };
    private MyPlayerEntityBaseModel? _fighter;
    private int _touches;

    /// <summary>What the player is doing, so that a test can tell the parts of a story apart.</summary>
    public string Phase { get; set; } = "-";

    public void Record(Driver game)
    {
        if (game.Model.Game is not { GameBehaviour: { LocallyControlledEntity: { } own, OpponentEntity: { } opponent } })
            return;

        if (_fighter != own)
        {
            (_fighter, _touches) = (own, 0);
            own.PlayerEntityHitEvent += (_, _, _) => _touches++;
            _writer.WriteLine(Header);
        }

        var view = Driver.FindAll<MyPlayerEntityBaseView>().FirstOrDefault(view => view.EntityID == opponent.EntityID);
        var drawn = view?.Owner.Position ?? opponent.Position;
        var flinch = opponent.HasState(EMyEntityState.Hit) || view?.Staging?.IsFlinching == true;
        var burst = view?.ImpactView.AnimatedSprite;
        var impact = burst?.IsPlaying == true;
        var kind = !impact ? "none" : burst!.Frames == view!.ImpactView.BlockFrames ? "block" : "hit";
        var seconds = (Time.UtcNow - Driver.StartOfTime).TotalSeconds;
        _writer.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{seconds:F4},{own.Position.X:F4},{own.Position.Y:F4},{drawn.X:F4},{drawn.Y:F4},"
            + $"{(flinch ? 1 : 0)},{(impact ? 1 : 0)},{_touches},{opponent.Health},"
            + $"{opponent.Position.X:F4},{opponent.Position.Y:F4},{game.Model.NetworkClient.Ping:F0},"
            + $"{Phase},{(own.Stunned ? 1 : 0)},{(own.HasState(EMyEntityState.KnockedBack) ? 1 : 0)},{kind},{burst?.CurrentFrame ?? 0}"));
    }

    public void Dispose() => _writer.Dispose();
}
