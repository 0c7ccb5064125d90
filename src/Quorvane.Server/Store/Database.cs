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

    // SQLite's result codes for a file that is not a database, or one whose pages contradict each other.
    private const int NotADatabase = 26;
    private const int Corrupt = 11;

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

    /// <summary>
    /// Opens the file as <see cref="Open"/> does, but one that is damaged, empty or no plain file is first renamed to
    /// NAME.damaged-1 (-2, ...), with its log and index, and a new one is made. A sound file of another program or version
    /// is still refused: it is not damaged.
    /// </summary>
    /// <param name="report">Hears what was set aside, and why.</param>
    public static Database OpenOrSetAside(string path, Action<string> report)
    {
        // A pipe, a socket or a device measures 0, as an empty file does, and none of them is opened.
        var found = new FileInfo(path);
        var fault = Directory.Exists(path) ? "It is a folder."
            : found.LinkTarget is not null ? "It is a link."
            : found is { Exists: true, Length: 0 } ? "It is empty, or it is not a file."
            : null;
        if (fault is null)
        {
            try
            {
                return Open(path);
            }
            catch (Exception error) when (error is DamageException or SqliteException { SqliteErrorCode: NotADatabase or Corrupt })
            {
                fault = error.Message;
            }
        }
        var kept = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}")
            .First(free => !Path.Exists(free) && !Path.Exists($"{free}-wal") && !Path.Exists($"{free}-shm"));
        // The log belongs to the file that it was written for, and would be read into a new file of the same name.
        foreach (var suffix in new[] { "-wal", "-shm", "" })
        {
            if (Path.Exists(path + suffix))
                Directory.Move(path + suffix, kept + suffix);
        }
        report($"The database {Path.GetFileName(path)} could not be used, and has been kept as {Path.GetFileName(kept)}; "
            + $"a new one has been started, in which each account begins again as a new one. {fault}");
        return Open(path);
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
            throw new DamageException($"It is damaged ({damage}).");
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

    private sealed class DamageException(string message) : IOException(message);
}
