using System.Net;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>A connected remote player.</summary>
public sealed class MyOpponent(int clientID, IPEndPoint endPoint, MyPublicProfileData profile)
{
    public int ClientID => clientID;

    public IPEndPoint NetworkingEndPoint => endPoint;

    public MyPublicProfileData PublicProfileData => profile;

    /// <summary>Only the host, which chooses the sides, marks it.</summary>
    public bool HomeTeam { get; set; }

    public EMyGameStatus LastReportedGameStatus { get; set; } = EMyGameStatus.Initializing;
}
