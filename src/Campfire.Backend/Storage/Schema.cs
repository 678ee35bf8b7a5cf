/*
 * Brings a newly opened SQLite connection to the tables, index and triggers that the backend's SQL
 * relies on. Database.Open calls Apply for each connection it makes, before any other SQL runs on
 * it. The script therefore has to do no harm to a database that already has everything. Triggers
 * on statistics keep board_counts in step, so adding or deleting a row there needs no second
 * statement.
 */
using Microsoft.Data.Sqlite;

namespace Campfire.Backend;

internal static class Schema
{
    // The write-ahead log lets the operator's commands run beside a server or a game that has the file open.
    private const string Script = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        BEGIN IMMEDIATE;

        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY,
            nickname TEXT NOT NULL,
            token_hash BLOB NOT NULL UNIQUE,
            real_name_code INTEGER NOT NULL
        ) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS cloud_fields (
            class TEXT NOT NULL,
            field TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (class, field)
        ) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS gift_codes (
            code_hash BLOB PRIMARY KEY,
            spent_by TEXT
        ) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS statistics (
            id INTEGER PRIMARY KEY,
            account_id TEXT NOT NULL,
            version INTEGER NOT NULL,
            name TEXT NOT NULL,
            value REAL NOT NULL,
            UNIQUE (account_id, version, name)
        );
        CREATE INDEX IF NOT EXISTS statistics_in_rank_order ON statistics (name, version, value);

        -- Kept by the triggers, so that counting a board costs the same at any size.
        CREATE TABLE IF NOT EXISTS board_counts (
            name TEXT NOT NULL,
            version INTEGER NOT NULL,
            players INTEGER NOT NULL,
            PRIMARY KEY (name, version)
        ) WITHOUT ROWID;
        CREATE TRIGGER IF NOT EXISTS player_joins_board AFTER INSERT ON statistics BEGIN
            INSERT INTO board_counts VALUES (new.name, new.version, 1) ON CONFLICT DO UPDATE SET players = players + 1;
        END;
        CREATE TRIGGER IF NOT EXISTS player_leaves_board AFTER DELETE ON statistics BEGIN
            UPDATE board_counts SET players = players - 1 WHERE name = old.name AND version = old.version;
            DELETE FROM board_counts WHERE name = old.name AND version = old.version AND players = 0;
        END;

        COMMIT;
        """;

    public static void Apply(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = Script;
        // Runs the whole script in one call. If a statement fails, Database.Open disposes the
        // connection, which rolls back the unfinished transaction.
        command.ExecuteNonQuery();
    }
}
