using Microsoft.Data.Sqlite;

namespace Cellmunch.LocalServer.Storage;

/// <summary>The server's SQLite file. All reading and writing happens in transactions, which run one at a time.</summary>
public sealed class Store : IDisposable
{
    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;
    private readonly TimeProvider _time;
    private readonly Random _random;
    private Transaction? _current;

    internal Store(string path, TimeProvider time, Random random)
    {
        (_time, _random) = (time, random);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _connection.Open();
            using var setUp = _connection.CreateCommand();
            setUp.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON;"
                + Transaction.SettingsSchema + PlayerTable.Schema;
            setUp.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            _connection.Dispose();
            throw new IOException($"Cannot open the database {path}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Commits all that the work changed, or nothing if it throws. A call from within joins the outer transaction.
    /// </summary>
    public T Run<T>(Func<Transaction, T> work)
    {
        lock (_gate)
        {
            if (_current is not null)
                return work(_current);

            using var sqlite = _connection.BeginTransaction();
            try
            {
                _current = new Transaction(_connection, _time.GetUtcNow().ToUnixTimeSeconds(), _random);
                var result = work(_current);
                _current.Players.SaveChanges();
                sqlite.Commit();
                return result;
            }
            finally
            {
                _current = null;
            }
        }
    }

    /// <inheritdoc cref="Run{T}"/>
    public void Run(Action<Transaction> work) => Run(tx =>
    {
        work(tx);
        return true;
    });

    public void Dispose()
    {
        lock (_gate)
            _connection.Dispose();
    }
}
