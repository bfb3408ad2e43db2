using XQ.Model;

namespace XQ.Testing;

/// <summary>A slow puncher, who stops every other second to look for the keys.</summary>
public sealed class Newcomer(int seed) : Puncher(seed, reactionSeconds: 0.4f)
{
    private bool _isLost;
    private float _secondsLeft;

    protected override Intent Decide(MyPlayerEntityBaseModel me, Glimpse opponent)
    {
        _secondsLeft -= Time.UnscaledDelta;
        if (_secondsLeft <= 0)
            (_isLost, _secondsLeft) = (!_isLost, _isLost ? Between(0.8f, 2) : Between(0.3f, 1));
        return _isLost ? default : base.Decide(me, opponent);
    }
}
