using Microsoft.Data.Sqlite;

namespace Campfire.Backend;

/// <summary>
/// One SQLite connection, opened on first use and used by one thread at a time. SQL names its values ?1, ?2 and so on.
/// </summary>
internal sealed class Database(BackendOptions options) : IDisposable
{
    private const string FileName = "backend.db";
    private const int CorruptCode = 11;
    private const int NotADatabaseCode = 26;

    /// <summary>What SQLite keeps beside the database, and where a damaged one is set aside.</summary>
    private static readonly string[] Companions = ["-wal", "-shm", "-journal", ".damaged"];

    private readonly Lock gate = new();
    private SqliteConnection? connection;

    private string FilePath => Path.Combine(options.DataDirectory, FileName);

    /// <summary>Whether the file is there, found without opening it.</summary>
    public bool Exists => File.Exists(FilePath);

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params object[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) => Run(sql, values, command =>
    {
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    });

    /// <summary>Keeps all of the work's changes, or none of them when it throws.</summary>
    public void InTransaction(Action work) => Use(open =>
    {
        using var transaction = open.BeginTransaction();
        work();
        transaction.Commit();
        return true;
    });

    public void Dispose()
    {
        lock (gate)
        {
            connection?.Dispose();
            connection = null;
        }
    }

    private T Run<T>(string sql, object[] values, Func<SqliteCommand, T> run) => Use(open =>
    {
        using var command = open.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        }

        return run(command);
    });

    private T Use<T>(Func<SqliteConnection, T> use)
    {
        var isOutermost = !gate.IsHeldByCurrentThread;
        lock (gate)
        {
            try
            {
                return use(connection ??= Open());
            }
            catch (SqliteException failure)
                when (isOutermost && options.ReplaceDamagedDatabase && failure.SqliteErrorCode is CorruptCode or NotADatabaseCode)
            {
                options.OnStorageFailure?.Invoke(failure);
                Dispose();
                File.Move(FilePath, FilePath + ".damaged", overwrite: true);
                return use(connection = Open());
            }
        }
    }

    private SqliteConnection Open()
    {
        MakePrivate();
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = FilePath, Pooling = false }.ToString());
        try
        {
            opened.Open();
            Schema.Apply(opened);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The folder and the files are its owner's alone, also where they were made looser before. SQLite gives its companions
    /// the mode of the database, so the database is made owner-only before SQLite first opens it.
    /// </summary>
    private void MakePrivate()
    {
        OwnerOnly.CreateFolder(options.DataDirectory);
        OwnerOnly.CreateFile(FilePath);
        foreach (var path in (string[])[options.DataDirectory, FilePath, .. Companions.Select(end => FilePath + end)])
        {
            try
            {
                OwnerOnly.Tighten(path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A file system without Unix modes may refuse to change them; the database works on, and is reported.
                var refusal = new IOException($"{path} cannot be made owner-only: {failure.Message}", failure);
                options.OnStorageFailure?.Invoke(refusal);
            }
        }
    }
}
