using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Quorvane.Server;

/// <summary>The server's SQLite file, used by one transaction at a time.</summary>
/// <remarks>Statements are written as interpolated strings, and every hole becomes a bound parameter.</remarks>
internal sealed class Database : IDisposable
{
    private const int SchemaVersion = 2;

    /// <summary>Seconds to wait for another process's transaction; less than the game waits for a reply.</summary>
    private const int BusyTimeout = 3;

    private readonly SqliteConnection _connection;
    private readonly SemaphoreSlim _turn = new(1);
    private bool _closed;

    private Database(SqliteConnection connection) => _connection = connection;

    /// <summary>The C library's access(2).</summary>
    private delegate int Access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    /// <summary>Opens the file, or makes it when it is missing. A file that is damaged or not ours is left untouched.</summary>
    public static Database Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
            DefaultTimeout = BusyTimeout,
        };
        var database = new Database(new SqliteConnection(settings.ToString()));
        try
        {
            database.Prepare();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Runs <paramref name="work"/> alone. Its changes are on disk when this ends, or undone if it throws.</summary>
    public async Task<T> Transact<T>(Func<T> work)
    {
        await _turn.WaitAsync();
        try
        {
            if (_closed)
                throw new OperationCanceledException("The server has stopped.");
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
        finally
        {
            _turn.Release();
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        using var command = Command(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Rows<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Command(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row; the type's default when there is no row.</summary>
    public T? Value<T>(FormattableString sql) => Rows(sql, row => row.GetFieldValue<T>(0)).FirstOrDefault();

    public bool Exists(FormattableString sql) => Rows(sql, _ => true).Count > 0;

    /// <summary>Closes the file, unless its index can no longer be written: then the next start recovers the log instead.</summary>
    public void Dispose()
    {
        _turn.Wait();
        _closed = true;
        // The log's index is a file mapped into memory, which closing writes to. Where the file system refuses, that ends the
        // process with SIGBUS and not with an error; left open, the connection goes with the process, and the log stays whole.
        if (CanWrite($"{_connection.DataSource}-shm"))
            _connection.Dispose();
        _turn.Release();
    }

    /// <summary>True also for a missing file, and wherever the system cannot be asked.</summary>
    private static bool CanWrite(string path)
    {
        const int WriteAccess = 2;
        if (!File.Exists(path) || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "access", out var address))
            return true;
        return Marshal.GetDelegateForFunctionPointer<Access>(address)(path, WriteAccess) == 0;
    }

    private void Prepare()
    {
        _connection.Open();
        if (Value<string>($"PRAGMA quick_check(1)") is not "ok" and var damage)
            throw new InvalidDataException($"It is damaged ({damage}).");
        if (!IsBlank() && Value<int>($"PRAGMA user_version") != SchemaVersion)
            throw new InvalidDataException("It belongs to another program, or to another version of this one.");
        Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");

        using var transaction = _connection.BeginTransaction();
        if (IsBlank())
            CreateTables();
        // Written at every start, so that a read-only file is found out now and not by the first player.
        RunScript($"PRAGMA user_version = {SchemaVersion}");
        transaction.Commit();
    }

    private bool IsBlank() => !Exists($"SELECT 1 FROM sqlite_schema LIMIT 1");

    private void CreateTables()
    {
        using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("Schema.sql")!);
        RunScript(schema.ReadToEnd());
    }

    private void RunScript(string script)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = script;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(FormattableString sql)
    {
        var command = _connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"@p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
