/*
 * Keeps the service's data in one SQLite file, reached over a single connection that one lock
 * guards. Open checks the file, creates the schema if needed and can set a damaged file aside.
 * Transact then hands the caller's work a Transaction, through which Dapper runs the statements,
 * and commits once the work returns. Rehearse does the same but rolls back.
 */
using Microsoft.Data.Sqlite;

namespace Velmora.Service.Storage;

/// <summary>The store. Transactions run one at a time, and one that throws changes nothing.</summary>
sealed class Database : IDisposable
{
    const int Corrupt = 11;
    const int NotADatabase = 26;

    /// <summary>
    /// Guards the connection, lastTicks and closed. The lock lets its own thread in again, but
    /// SQLite's connection refuses a nested transaction, so work must not call Transact itself.
    /// </summary>
    readonly Lock gate = new();
    readonly SqliteConnection connection;
    readonly TimeProvider time;
    long lastTicks;
    bool closed;

    Database(string path, TimeProvider time)
    {
        this.time = time;
        // Without pooling, disposing the connection really closes the file, which Open needs
        // before it can move it. SQLite enforces foreign keys only on connections that ask for it.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
        };
        connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            // The journal files take the database file's mode when they are made.
            OwnFiles.Reserve(path);
            connection.Open();
            // Stops at the first problem found. The exception carries the code that SQLite itself
            // uses for damage, so that Open treats both alike.
            if (connection.ExecuteScalar<string>("PRAGMA quick_check(1)") != "ok")
                throw new SqliteException("The database is damaged.", Corrupt);
            connection.Execute("PRAGMA journal_mode = WAL");
            Transact(CreateSchema);
        }
        catch
        {
            // A constructor that throws leaves its caller nothing to dispose, so the connection is
            // closed here.
            connection.Dispose();
            throw;
        }
    }

    public static Database Open(string path, ServiceOptions options)
    {
        try
        {
            return new(path, options.Time);
        }
        catch (SqliteException error)
            when (options.ReplacesDamagedDatabase && error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            var aside = $"{path}.damaged-{options.Time.GetUtcNow().UtcTicks}";
            // The journals go with their database, as a new one must not find them beside it. The
            // main file moves last, so a move that fails earlier leaves it at its path.
            foreach (var part in ((string[])["-wal", "-shm", ""]).Where(part => File.Exists(path + part)))
                File.Move(path + part, aside + part);
            options.Log($"The database is damaged and was set aside as {aside}");
            return new(path, options.Time);
        }
    }

    /// <summary>
    /// If the last time was 1000 ticks and the clock says 1000 or 900, this one gets 1001. When the
    /// work throws, disposing the uncommitted transaction rolls it back.
    /// </summary>
    public T Transact<T>(Func<Transaction, T> work)
    {
        lock (gate)
        {
            // No two transactions share a time, so that a second reset always has a new one.
            lastTicks = long.Max(lastTicks + 1, time.GetUtcNow().UtcTicks);
            using var transaction = connection.BeginTransaction();
            var result = work(new Transaction(connection, new DateTime(lastTicks, DateTimeKind.Utc)));
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs work as one transaction that is rolled back, so that it leaves the store as it was.</summary>
    public void Rehearse(Action<Transaction> work)
    {
        lock (gate)
        {
            // A rehearsal runs beside the server's start, and may get the lock only after a failed
            // start has disposed the store.
            if (closed)
                return;
            // The time is not kept in lastTicks, since nothing stamped with it stays in the store.
            var now = new DateTime(long.Max(lastTicks + 1, time.GetUtcNow().UtcTicks), DateTimeKind.Utc);
            using var transaction = connection.BeginTransaction();
            work(new Transaction(connection, now));
            transaction.Rollback();
        }
    }

    public void Transact(Action<Transaction> work) =>
        Transact(db =>
        {
            work(db);
            return true;
        });

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            connection.Dispose();
        }
    }

    static void CreateSchema(Transaction db)
    {
        // A new file has version 0. Nothing here raises it, so the script has to, or it would run
        // again at the next start.
        if (db.Single<int>("PRAGMA user_version") > 0)
            return;

        using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("Schema.sql")!);
        db.Execute(schema.ReadToEnd());
    }
}

/// <summary>Statements within one transaction. Each may use <c>@now</c>, the transaction's time.</summary>
sealed class Transaction(IDbConnection connection, DateTime now)
{
    public string TimeAfter(TimeSpan span) => (now + span).ToString("O");

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, object? values = null) => connection.Execute(sql, WithNow(values));

    public T Single<T>(string sql, object? values = null) => connection.QuerySingle<T>(sql, WithNow(values));

    /// <summary>
    /// No row gives the default of T, which is 0 rather than null for an int; more than one row
    /// throws, as in Single.
    /// </summary>
    public T? Find<T>(string sql, object? values = null) => connection.QuerySingleOrDefault<T>(sql, WithNow(values));

    /// <summary>
    /// The rows are all read before this returns, so a caller can change the table while looping
    /// over them, as Consume does.
    /// </summary>
    public List<T> All<T>(string sql, object? values = null) => connection.Query<T>(sql, WithNow(values)).AsList();

    DynamicParameters WithNow(object? values)
    {
        var parameters = new DynamicParameters(values);
        parameters.Add("now", now.ToString("O"));
        return parameters;
    }
}
