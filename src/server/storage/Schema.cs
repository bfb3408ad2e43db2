/*
 * Holds the SQL that prepares the database at start. It turns on the write-ahead log, whose file
 * LogFlusher opens and flushes, and then creates the missing tables and indexes in one
 * transaction, so a failure part way leaves no half-made schema. Running it again on a finished
 * database changes no table, since each CREATE has IF NOT EXISTS.
 */
namespace XQ.Server;

internal static class Schema
{
    /// <summary>Times are Unix seconds. Credentials and tokens are kept only as hashes.</summary>
    public const string Script = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        BEGIN;

        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY, credential_hash BLOB NOT NULL, display_name TEXT NOT NULL, last_seen INTEGER NOT NULL
        ) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS players_by_last_seen ON players (last_seen);

        CREATE TABLE IF NOT EXISTS sessions (
            id INTEGER PRIMARY KEY AUTOINCREMENT, token_hash BLOB NOT NULL UNIQUE, player TEXT NOT NULL,
            expires INTEGER NOT NULL, last_write INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS sessions_by_player ON sessions (player);

        CREATE TABLE IF NOT EXISTS user_data (
            player TEXT NOT NULL, key TEXT NOT NULL, is_public INTEGER NOT NULL, value TEXT NOT NULL, PRIMARY KEY (player, key));

        CREATE TABLE IF NOT EXISTS events (
            id INTEGER PRIMARY KEY, player TEXT NOT NULL, time INTEGER NOT NULL, name TEXT NOT NULL, body TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS events_by_player ON events (player);

        CREATE TABLE IF NOT EXISTS friendships (
            player TEXT NOT NULL, friend TEXT NOT NULL, tag TEXT NOT NULL, PRIMARY KEY (player, friend)
        ) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS friend_requests (
            player TEXT NOT NULL, sender TEXT NOT NULL, sent INTEGER NOT NULL, PRIMARY KEY (player, sender)
        ) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS standings (
            player TEXT PRIMARY KEY, wins INTEGER NOT NULL, losses INTEGER NOT NULL, character TEXT NOT NULL, hat TEXT NOT NULL
        ) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS push_devices (id INTEGER PRIMARY KEY, token_hash BLOB NOT NULL UNIQUE, player TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS push_devices_by_player ON push_devices (player);

        CREATE TABLE IF NOT EXISTS reports (
            id INTEGER PRIMARY KEY, time INTEGER NOT NULL, support_pin INTEGER NOT NULL, fields TEXT NOT NULL);

        COMMIT;
        """;
}
