namespace OstrelNetCore.Data;

/// <summary>The one enumeration that travels as a record of its own. Its numbers mean something only to the game.</summary>
public enum EMyWireGameStatus;
