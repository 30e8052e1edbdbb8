using Microsoft.Data.Sqlite;

namespace Velmora.Service.Storage;

/// <summary>The store. Transactions run one at a time, and one that throws changes nothing.</summary>
sealed class Database : IDisposable
{
    readonly Lock gate = new();
    readonly SqliteConnection connection;
    readonly TimeProvider time;
    long lastTicks;

    public Database(string path, TimeProvider time)
    {
        this.time = time;
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
        };
        connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL");
            Transact(CreateSchema);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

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

    public void Transact(Action<Transaction> work) =>
        Transact(db =>
        {
            work(db);
            return true;
        });

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    static void CreateSchema(Transaction db)
    {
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

    public T? Find<T>(string sql, object? values = null) => connection.QuerySingleOrDefault<T>(sql, WithNow(values));

    public List<T> All<T>(string sql, object? values = null) => connection.Query<T>(sql, WithNow(values)).AsList();

    DynamicParameters WithNow(object? values)
    {
        var parameters = new DynamicParameters(values);
        parameters.Add("now", now.ToString("O"));
        return parameters;
    }
}
