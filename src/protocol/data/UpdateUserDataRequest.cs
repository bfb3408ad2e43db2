namespace XQ.Protocol;

/// <summary>All keys are written together, or none.</summary>
public sealed record UpdateUserDataRequest(IReadOnlyDictionary<string, string> Data, bool IsPublic = false);
