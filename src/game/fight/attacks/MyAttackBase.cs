using XQ.Enums;
using XQ.Properties;

namespace XQ.Model;

/// <summary>A blow: a box ahead of the fighter that grows to its reach and shrinks again along half a sine wave.</summary>
public abstract class MyAttackBase(EMyAttackType type, MyRoutineRunner runner, MyAttackProperties properties)
{
    /// <summary>Half a heart, for a punch and a kick alike.</summary>
    public const int HealthLoss = 1;

    /// <summary>How far ahead of the fighter's centre the box begins.</summary>
    public const float DistanceFromCentre = 0.5f;

    private readonly MyAttackProperties.MyAttackPropertiesCollection _tuning =
        properties.GetPropertiesForAttack(type) ?? throw new InvalidOperationException($"The attack tuning has no {type}.");

    private Routine? _attackRoutine;

    public event Action<MyAttackBase>? AttackBecameActiveEvent;

    /// <summary>The attack has run its course or was cancelled.</summary>
    public event Action<MyAttackBase>? AttackBecameInactiveEvent;

    public EMyAttackType AttackType => type;

    public float AttackDuration => _tuning.AttackDuration;

    public float AttackWidth => _tuning.AttackWidth;

    public float AttackReach => _tuning.AttackLength;

    /// <summary>The speed at which its victim starts to fly back.</summary>
    public float KnockBackPower => _tuning.KnockBackForce;

    public bool Active => _attackRoutine is not null;

    /// <summary>The width across the facing, and the present reach along it.</summary>
    public Vector2 CurrentAttackSize { get; private set; }

    /// <summary>Starts over if it is still running, as a remote fighter's may be when its next blow is reported.</summary>
    public void Perform()
    {
        _attackRoutine?.Stop();
        runner.StartRoutine(Swing(), out _attackRoutine);
        AttackBecameActiveEvent?.Invoke(this);
    }

    public void Cancel()
    {
        CurrentAttackSize = Vector2.Zero;
        AttackBecameInactiveEvent?.Invoke(this);
        _attackRoutine?.Stop();
        _attackRoutine = null;
    }

    private IEnumerator<Wait> Swing()
    {
        var time = 0f;
        while (time < AttackDuration)
        {
            time += Time.Delta;
            CurrentAttackSize = new(AttackWidth, MathF.Sin(Maths.Clamp01(time / AttackDuration) * MathF.PI) * AttackReach);
            yield return Wait.EndOfFrame;
        }

        Cancel();
    }
}
