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

    /// <summary>In the order of their ids, from zero.</summary>
    public required IReadOnlyList<TAnimationType> Animations { get; init; }

    MyCharacterAnimationBase? IMyCharacterAnimationDefinition.FrontIdle => Animations.ElementAtOrDefault(frontIdleId);

    public bool TryGetAnimation(int id, [NotNullWhen(true)] out MyCharacterAnimationBase? animation) =>
        (animation = Animations.ElementAtOrDefault(id)) is not null;

    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var (animation, id) in Animations.Zip(Enum.GetNames<TAnimationEnum>()))
        {
            if (animation.Id != id)
                throw new JsonException($"The animation {animation.Id} stands where {id} belongs.");
        }
    }
}
