namespace OstrelNetCore;

/// <summary>What the sender of a reliable event wants done at either of its ends.</summary>
internal readonly record struct MyReliablePacketHandledAction(Action? Acknowledged, Action? Dropped);
