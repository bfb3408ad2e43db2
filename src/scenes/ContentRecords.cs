using System.Text.Json.Serialization;
using XQ.Enums;
using XQ.Properties;
using XQ.UserInterface;
using XQ.View;

namespace XQ.Scenes;

/// <summary>
/// The records of the files that the scenes read. Their readers are made at build time, so that the published game has
/// them precompiled instead of compiling a reader for every member type at run time.
/// </summary>
/// <remarks>Content is only read, so no writers are made.</remarks>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(MyPlayerProperties))]
[JsonSerializable(typeof(MyAttackProperties))]
[JsonSerializable(typeof(MyGeneralProperties))]
[JsonSerializable(typeof(MyTimedOpponentRegistrarProperties))]
[JsonSerializable(typeof(MyAIPlayerProperties))]
[JsonSerializable(typeof(MyLegacyAIPlayerProperties))]
[JsonSerializable(typeof(MyAIMetaProperties))]
[JsonSerializable(typeof(MyAIProfileDefinitionCollection))]
[JsonSerializable(typeof(MyCurrencyRewarderProperties))]
[JsonSerializable(typeof(MyIAPProperties))]
[JsonSerializable(typeof(MyVideoAdsProperties))]
[JsonSerializable(typeof(MyGloveStorePurchasePropertiesCollection))]
[JsonSerializable(typeof(MyUnlockableCharacterProperties[]))]
[JsonSerializable(typeof(MyUnlockableArenaProperties[]))]
[JsonSerializable(typeof(MyUnlockableEmoteProperties[]))]
[JsonSerializable(typeof(MyUnlockableHatProperties[]))]
[JsonSerializable(typeof(Dictionary<EMyHat, MyHatLook>))]
[JsonSerializable(typeof(Dictionary<EMyXQTextStyle, MyXQTextStyleProperties>))]
[JsonSerializable(typeof(Dictionary<string, MyXQButtonStyle>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(IMyCharacterAnimationDefinition))]
[JsonSerializable(typeof(ArenaLayout))]
public sealed partial class ContentRecords : JsonSerializerContext
{
    /// <summary>Spelt as all content is, which the generated <c>Default</c> is not.</summary>
    public static ContentRecords Content { get; } = new(ContentJson.Options());
}
