namespace XQ;

/// <summary>Who a fighter is and what they have chosen. The identifiers are those of unlockables.</summary>
public abstract class MyBaseProfileData
{
    public virtual string Nickname { get; set; } = "";

    public string TwoLetterISOCountryCode { get; set; } = "";

    public virtual string CharacterStringIdentifier { get; set; } = "";

    public virtual string ArenaStringIdentifier { get; set; } = "";

    public string CrowdStringIdentifier { get; set; } = "";

    /// <summary>Empty when no hat is worn.</summary>
    public virtual string HatStringIdentifier { get; set; } = "";
}
