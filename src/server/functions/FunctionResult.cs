using System.Text.Json.Nodes;

namespace XQ.Server;

/// <summary>What a cloud function answers. The game tells outcomes apart by the message, so those texts never change.</summary>
internal sealed record FunctionResult(bool Success, string Message, string? FriendId = null, long? ValidUntil = null)
{
    /// <summary>One of the outcomes that the game tells apart, written as a sentence.</summary>
    public static FunctionResult Outcome(bool success, string outcome, string? friendId = null, long? validUntil = null) =>
        new(success, FunctionOutcomes.AsSentence(outcome), friendId, validUntil);

    public JsonObject ToJson()
    {
        var json = new JsonObject { [FunctionResultFields.Success] = Success, [FunctionResultFields.Message] = Message };
        if (FriendId is not null)
            json[FunctionResultFields.FriendPlayFabId] = FriendId;
        if (ValidUntil is not null)
            json[FunctionResultFields.ValidUntil] = ValidUntil;
        return json;
    }
}
