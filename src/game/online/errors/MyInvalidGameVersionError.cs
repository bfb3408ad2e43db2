/*
 * Hands two fixed text keys to the base; ExtraData stays empty.
 */
namespace XQ.Multiplayer;

public sealed class MyInvalidGameVersionError()
    : MyMultiplayerErrorBase("invalid_game_version", "server_unsupported_game_version");
