using Microsoft.Data.Sqlite;

namespace Cellmunch.LocalServer.Storage;

/// <summary>The server's SQLite file. All reading and writing happens in transactions, which run one at a time.</summary>
public sealed class Store : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly TimeProvider time;
    private readonly Random random;
    private Transaction? current;

    internal Store(string path, TimeProvider time, Random random)
    {
        (this.time, this.random) = (time, random);
        // Who may open the folder is its host's to decide (see LocalServerOptions.DataFolder).
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            using var setUp = connection.CreateCommand();
            setUp.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON;"
                + Transaction.SettingsSchema + PlayerTable.Schema;
            setUp.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            connection.Dispose();
            throw Explain(error);
        }
    }

    /// <summary>
    /// Commits all that the work changed, or nothing if it throws. A call from within joins the outer transaction.
    /// </summary>
    public T Run<T>(Func<Transaction, T> work)
    {
        lock (gate)
        {
            if (current is not null)
                return work(current);

            using var sqlite = connection.BeginTransaction();
            try
            {
                current = new Transaction(connection, time.GetUtcNow().ToUnixTimeSeconds(), random);
                var result = work(current);
                current.Players.SaveChanges();
                current.Clans.SaveChanges();
                sqlite.Commit();
                return result;
            }
            finally
            {
                current = null;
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
        lock (gate)
            connection.Dispose();
    }

    // The file is every player's progress, so nothing but its owner's decision removes it.
    internal IOException Explain(SqliteException error) =>
        new($"Cannot use the database {connection.DataSource}: {error.Message} Restore it, or delete it to start afresh.", error);
}
