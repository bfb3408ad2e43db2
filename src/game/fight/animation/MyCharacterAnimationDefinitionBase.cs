/*
 * Holds a fighter's portrait and a list of animations in which the index is the id, typed by one
 * enumeration per kind of sheet. After JSON deserialization it checks the names in the list
 * against that enumeration, so that a lookup by number finds the animation that was meant.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace XQ.View;

public abstract class MyCharacterAnimationDefinitionBase<TAnimationType, TAnimationEnum>(int frontIdleId)
    : IMyCharacterAnimationDefinition, IJsonOnDeserialized
    where TAnimationType : MyCharacterAnimationBase
    where TAnimationEnum : struct, Enum
{
    public required Sprite Portrait { get; init; }

    /// <summary>An animation's place in this list is its id.</summary>
    [JsonPropertyName("animations")]
    public required IReadOnlyList<TAnimationType> RawAnimationList { get; init; }

    Type IMyCharacterAnimationDefinition.AnimationIdType => typeof(TAnimationEnum);

    MyCharacterAnimationBase? IMyCharacterAnimationDefinition.FrontIdle => RawAnimationList.ElementAtOrDefault(frontIdleId);

    public bool TryGetAnimation(int id, [NotNullWhen(true)] out MyCharacterAnimationBase? animation) =>
        (animation = RawAnimationList.ElementAtOrDefault(id)) is not null;

    void IJsonOnDeserialized.OnDeserialized()
    {
        // GetNames sorts by value, so with values running up from 0 a name's position equals its
        // id. Zip stops at the shorter side: animations missing at the end pass here, and
        // TryGetAnimation returns false for them.
        foreach (var (animation, id) in RawAnimationList.Zip(Enum.GetNames<TAnimationEnum>()))
        {
            if (animation.Id != id)
                throw new JsonException($"The animation {animation.Id} stands where {id} belongs.");
        }
    }
}
