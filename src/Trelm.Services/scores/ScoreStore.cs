using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Trelm.Services;

/// <summary>One week's scores in an SQLite file. Of equal scores the earlier ranks higher. For one thread at a time.</summary>
public sealed class ScoreStore : IDisposable
{
    private const string Columns = "score, name, picture, country, id, time";

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS scores (
            id TEXT PRIMARY KEY, score INTEGER NOT NULL, name TEXT NOT NULL, picture TEXT NOT NULL,
            country TEXT NOT NULL, time INTEGER NOT NULL, week INTEGER NOT NULL) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS world_order ON scores (score DESC, time, id);
        CREATE INDEX IF NOT EXISTS country_order ON scores (country, score DESC, time, id);
        COMMIT;
        """;

    private readonly SqliteConnection connection;
    private int? week;

    /// <exception cref="SqliteException">The file cannot be opened, or is no score board.</exception>
    public ScoreStore(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Execute(Schema);
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Reads the whole file. One that is only out of reach, being locked or forbidden, is not damaged.</summary>
    public static bool IsDamaged(string path)
    {
        try
        {
            using var store = new ScoreStore(path);
            using var check = store.Command("PRAGMA integrity_check", []);
            return check.ExecuteScalar() is not "ok";
        }
        catch (SqliteException error)
        {
            return error.SqliteErrorCode is raw.SQLITE_ERROR or raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB;
        }
    }

    /// <summary>Drops the scores of any other week than that of <paramref name="now"/>. Call it before all else.</summary>
    public void TurnTo(DateTimeOffset now)
    {
        var current = ScoreWeek.Of(now);
        if (week != current)
            Execute("DELETE FROM scores WHERE week <> ?1", current);
        week = current;
    }

    /// <summary>Adds the players or replaces their lines, all or none.</summary>
    public void Put(params IEnumerable<Entry> entries)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (score, name, picture, country, id, time) in entries)
        {
            Execute($"REPLACE INTO scores ({Columns}, week) VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7)",
                score, name, picture, country, id, time, week);
        }
        transaction.Commit();
    }

    public void Rename(string id, string name, string picture) =>
        Execute("UPDATE scores SET name = ?2, picture = ?3 WHERE id = ?1", id, name, picture);

    public Entry? Find(string id) => Read($"SELECT {Columns} FROM scores WHERE id = ?1", id).SingleOrDefault();

    /// <param name="country">Null for the whole world, here and below.</param>
    public List<Entry> Best(string? country, int skip, int take) => Read(
        $"SELECT {Columns} FROM scores WHERE {Scope(country)} ORDER BY score DESC, time, id LIMIT ?2 OFFSET ?3",
        country, take, skip);

    public int Count(string? country) => Count(country is null ? "" : $"WHERE {Scope(country)}", country);

    /// <summary>Counted from 1. Two counts, since each is then one range of an index.</summary>
    public int PlaceOf(Entry entry, string? country) => 1
        + Count($"WHERE {Scope(country)} AND score > ?2", country, entry.Value)
        + Count($"WHERE {Scope(country)} AND score = ?2 AND (time, id) < (?3, ?4)",
            country, entry.Value, entry.utime, entry.OpenId);

    public void Dispose() => connection.Dispose();

    private static string Scope(string? country) => country is null ? "?1 IS NULL" : "country = ?1";

    private int Count(string filter, params object?[] values)
    {
        using var command = Command($"SELECT count(*) FROM scores {filter}", values);
        return Convert.ToInt32(command.ExecuteScalar());
    }

    private List<Entry> Read(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        using var row = command.ExecuteReader();
        var entries = new List<Entry>();
        while (row.Read())
            entries.Add(new(
                row.GetInt32(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4), row.GetInt64(5)));
        return entries;
    }

    private void Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"?{index + 1}", value ?? DBNull.Value);
        return command;
    }
}
