using System.Globalization;
using Cellmunch.LocalServer.Clans;
using Microsoft.Data.Sqlite;

namespace Cellmunch.LocalServer.Storage;

/// <summary>One all-or-nothing unit of work. The holes of an interpolated statement become parameters, never SQL.</summary>
public sealed class Transaction
{
    internal const string SettingsSchema = "CREATE TABLE IF NOT EXISTS settings (name TEXT PRIMARY KEY, value INTEGER NOT NULL);";

    private readonly SqliteConnection connection;

    internal Transaction(SqliteConnection connection, long now, Random random)
    {
        (this.connection, Now, Random) = (connection, now, random);
        Players = new PlayerTable(this);
        Clans = new ClanTable(this);
    }

    /// <summary>Unix seconds; the clock stands still within a transaction.</summary>
    public long Now { get; }

    /// <summary>Whole UTC days since 1970.</summary>
    public long Today => Now / TimeSpan.SecondsPerDay;

    /// <summary>The server's generator; safe to use here because transactions do not overlap.</summary>
    public Random Random { get; }

    public PlayerTable Players { get; }

    public ClanTable Clans { get; }

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first value of the first row, or 0 when there is none.</summary>
    public long Number(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteScalar() is long value ? value : 0;
    }

    /// <summary>A number that the server keeps between runs; 0 until set.</summary>
    public long GetSetting(string name) => Number($"SELECT value FROM settings WHERE name = {name}");

    public void SetSetting(string name, long value) => Execute($"INSERT OR REPLACE INTO settings VALUES ({name}, {value})");

    internal void Define(string schema)
    {
        if (schema.Length == 0)
            return;

        using var command = connection.CreateCommand();
        command.CommandText = schema;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
