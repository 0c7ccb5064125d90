/*
 * Puts a real server under bad conditions: slow, broken and endless requests, a sudden kill,
 * failing storage, unusable databases and faulty settings. The in-process server starts with the
 * first use of Guest, so a test that changes Options does so before that, or stops the server
 * first. Starting again on the same folder, with the player's record pointed at the new port,
 * shows what was stored. Expected start failures go through Complaint, and expected log lines must
 * be taken out of Errors, or Dispose fails the test.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Quorvane.Server.Tests;

public sealed class RobustnessTests : ServerTest
{
    [Fact]
    public async Task A_request_may_arrive_byte_by_byte()
    {
        var player = await Guest.LogIn();
        using var socket = await player.Connect();
        foreach (var value in player.Bytes(UseKey, 1))
        {
            socket.GetStream().WriteByte(value);
            await Task.Delay(1);
        }
        Assert.Equal("1$803", await player.ReadReply(socket));
    }

    [Fact]
    public async Task A_bad_peer_loses_only_its_own_connection()
    {
        Options = Options with { RequestTimeLimit = TimeSpan.FromSeconds(1) };
        var player = await Guest.LogIn();
        // Silence, noise, another protocol, and a request three bytes short: none becomes a whole
        // request, so none gets a reply.
        byte[][] nuisances = [[], [0xff, 0, 4], "GET / HTTP/1.1\r\n\r\n"u8.ToArray(), player.Bytes(UseKey, 1)[..^3]];
        var sockets = await Task.WhenAll(nuisances.Select(bytes => Open(player, bytes)));
        (await Open(player, player.Bytes(UseKey, 1)[..20])).Dispose();

        // Asked while the four connections are still open. The same balance after they have ended
        // shows that the UseKey cut short took no key.
        Assert.Equal((3, 20), await player.Balance());
        foreach (var socket in sockets)
        {
            using (socket)
                Assert.Equal("", await player.ReadReply(socket));
        }
        Assert.Equal((3, 20), await player.Balance());
    }

    [Fact]
    public async Task An_endless_request_is_cut_off_by_size()
    {
        // A whole minute rules out the time limit as the cause. The loop offers about 31 MiB, and
        // a write fails once the server has closed the connection.
        Options = Options with { RequestTimeLimit = TimeSpan.FromMinutes(1) };
        var chunk = Encoding.ASCII.GetBytes("M ".PadRight(16 * 1024, 'x'));
        using var socket = await Guest.Connect();
        var stream = socket.GetStream();

        await Assert.ThrowsAsync<IOException>(async () =>
        {
            for (var i = 0; i < 2000; i++)
                await stream.WriteAsync(chunk);
        });
        await Guest.LogIn();
    }

    /// <summary>
    /// The scrambling is sound here and only the fields inside are wrong, so an error reply comes
    /// back. Its second field repeats a request number such as 707 or 3000, and is 0 for x.
    /// </summary>
    [Theory]
    [InlineData("no fields", "2$400$803")]
    [InlineData("2.10000#1$707$", "2$707$803")]
    [InlineData("2.10000#x##WORD$3000$", "2$3000$805")]
    [InlineData("2.10000#-1##WORD$x$", "2$0$802")]
    public async Task A_malformed_envelope_gets_an_error_code(string request, string reply)
    {
        // Attributes take only constants, so the session word, loaded at run time, is put in here.
        var scrambled = new Scrambler(Link).Encode(request.Replace("WORD", Link.SessionWord));
        using var socket = await Open(Guest, Encoding.ASCII.GetBytes(scrambled));
        Assert.Equal(reply, await Guest.ReadReply(socket));
    }

    [Fact]
    public async Task What_was_acknowledged_survives_killing_the_server()
    {
        using var doomed = new ServerProcess(Folder);
        var player = await new WireClient(Link, doomed.Port).LogIn();
        const int clients = 4;
        var acknowledged = 0;

        async Task AddKeysUntilKilled()
        {
            while (await Record.ExceptionAsync(() => player.Ask(AddKey, 1)) is null)
            {
                // The atomic count lets exactly one client see 50 and kill the server; the next
                // Ask of the others then fails, which ends their loops.
                if (Interlocked.Increment(ref acknowledged) == 50)
                    doomed.Kill();
            }
        }
        await Task.WhenAll(Enumerable.Range(0, clients).Select(_ => AddKeysUntilKilled()));

        // Each client may have had one more request stored whose reply never left.
        var (keys, _) = await (player with { Port = Guest.Port }).Balance();
        Assert.True(acknowledged >= 50);
        // The account began with 3 keys. With 52 acknowledged, a gain of 52 to 56 passes: less
        // would mean that an acknowledged key was lost.
        Assert.InRange(keys - 3, acknowledged, acknowledged + clients);
    }

    [Fact]
    public async Task A_stop_when_the_logs_index_cannot_be_written_is_orderly_and_loses_nothing()
    {
        using var server = new ServerProcess(Folder);
        var player = await new WireClient(Link, server.Port).LogIn();
        await player.Ask(AddKey, 1);
        var index = $"{DatabasePath}-shm";
        // Only the superuser can make a file immutable, and only on some file systems; elsewhere there is nothing to test.
        if (!ChangeAttributes("+i", index))
            return;
        // The flag must come off even when the check fails, or the index could be neither written
        // by the next server nor deleted with the folder.
        try
        {
            Assert.Equal(0, server.Stop());
        }
        finally
        {
            ChangeAttributes("-i", index);
        }
        Assert.Equal((4, 20), await (player with { Port = Guest.Port }).Balance());
    }

    [Fact]
    public async Task A_failure_halfway_undoes_the_whole_request()
    {
        var player = await Guest.LogIn();
        // In SQLite, FAIL keeps what the transaction has already done, so the balance stays whole
        // only if the server itself rolls back.
        RunSql("CREATE TRIGGER full BEFORE INSERT ON progress BEGIN SELECT RAISE(FAIL, 'disk trouble'); END");

        Assert.Equal(APIError.Unknown, await player.Try(PlayerUnlockNewStory, 1, 1));

        Assert.Equal((3, 20), await player.Balance());
        Assert.True(Errors.TryDequeue(out var line));
        Assert.Contains("disk trouble", line);
        Assert.DoesNotContain(player.Password, line);
    }

    /// <summary>
    /// Reading Guest.Port starts the server that occupies the port; port 0 lets the system choose a
    /// free one and cannot clash.
    /// </summary>
    [Fact]
    public void A_port_in_use_is_one_clear_line() =>
        Assert.StartsWith($"Cannot listen on 127.0.0.1:{Guest.Port}: ", Complaint(Options with { Ports = [0, Guest.Port] }));

    [Theory]
    [InlineData("text")]
    [InlineData("cut short")]
    [InlineData("overwritten")]
    [InlineData("foreign")]
    public async Task An_unusable_database_is_reported_and_left_alone(string damage)
    {
        await Guest.LogIn();
        StopServer();
        if (damage == "foreign")
            RunSql("PRAGMA user_version = 0");
        var sound = await File.ReadAllBytesAsync(DatabasePath);
        // Half a file keeps its header but loses pages; the overwritten one keeps its length, with
        // zeros for its last 8192 bytes.
        byte[] bytes = damage switch
        {
            "text" => [.. "This is no database, though it has the name of one."u8],
            "cut short" => sound[..(sound.Length / 2)],
            "overwritten" => [.. sound[..^8192], .. new byte[8192]],
            _ => sound,
        };
        await File.WriteAllBytesAsync(DatabasePath, bytes);

        Assert.StartsWith($"Cannot use the database {DatabasePath}: ", Complaint(Options));
        Assert.Equal(bytes, await File.ReadAllBytesAsync(DatabasePath));
    }

    // The game's own server keeps what it cannot use under another name, and its players begin again under their own ids.
    [Theory]
    [InlineData("text")]
    [InlineData("cut short")]
    [InlineData("overwritten")]
    [InlineData("empty")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link")]
    public async Task The_games_own_server_sets_an_unusable_database_aside_and_starts_anew(string damage)
    {
        var player = await Guest.LogIn();
        // This makes seven keys, so the three found below can only come from a new account.
        await player.Ask(AddKey, 4);
        StopServer();
        var sound = await File.ReadAllBytesAsync(DatabasePath);
        File.Delete(DatabasePath);
        byte[]? bytes = damage switch
        {
            "text" => [.. "This is no database, though it has the name of one."u8],
            "cut short" => sound[..(sound.Length / 2)],
            "overwritten" => [.. sound[..^8192], .. new byte[8192]],
            "empty" => [],
            _ => null,
        };
        // Without bytes, something other than a plain file takes the path, which is why the old
        // file had to be deleted first.
        if (bytes is not null)
            await File.WriteAllBytesAsync(DatabasePath, bytes);
        else if (damage == "folder")
            Directory.CreateDirectory(Path.Join(DatabasePath, "inside"));
        else if (damage == "pipe")
            Assert.Equal(0, MakeFifo(DatabasePath, 0b110_100_100));
        else
            File.CreateSymbolicLink(DatabasePath, Path.Join(Folder, "elsewhere.db"));
        Options = Options with { SetsAsideUnusableDatabase = true };

        // Guest.Port starts a new server with the Options just set, and player brings its old id
        // to that port.
        var again = await (player with { Port = Guest.Port }).LogIn();
        Assert.Equal(player.PlayerId, again.PlayerId);
        Assert.Equal((3, 20), await again.Balance());
        Assert.True(Errors.TryDequeue(out var report));
        Assert.StartsWith("The database server.db could not be used, and has been kept as server.db.damaged-1;", report);
        var kept = $"{DatabasePath}.damaged-1";
        // A pipe is not read, as that would wait for a writer. A link must be kept as a link, and
        // its target never created.
        if (bytes is not null)
            Assert.Equal(bytes, await File.ReadAllBytesAsync(kept));
        Assert.Equal(damage == "folder", Directory.Exists(kept));
        Assert.Equal(damage == "link", File.ResolveLinkTarget(kept, returnFinalTarget: false) is not null);
        Assert.False(File.Exists(Path.Join(Folder, "elsewhere.db")));
    }

    [Fact]
    public async Task A_sound_database_of_another_version_is_refused_even_where_damage_is_set_aside()
    {
        await Guest.LogIn();
        StopServer();
        // Only the version changes and the pages stay readable, so this must not count as damage.
        RunSql("PRAGMA user_version = 0");
        var bytes = await File.ReadAllBytesAsync(DatabasePath);

        Assert.StartsWith(
            $"Cannot use the database {DatabasePath}: ", Complaint(Options with { SetsAsideUnusableDatabase = true }));
        Assert.Equal(bytes, await File.ReadAllBytesAsync(DatabasePath));
    }

    /// <summary>
    /// If the text to replace were missing from the file, the server would start and Complaint
    /// would fail, so an outdated case shows itself.
    /// </summary>
    [Theory]
    [InlineData("server.json", "\"keys\": 3", "\"keys\": -3", "negative")]
    [InlineData("server.json", "\"keys\": 3", "\"kyes\": 3", "kyes")]
    [InlineData("server.json", "\"offeredItem\": 102", "\"offeredItem\": 9", "event 7")]
    [InlineData("settings.json", "sessionWord", "word", "sessionWord")]
    [InlineData("settings.json", "\"scramblerKeys\": [", "\"scramblerKeys\": [\"short\",", "50 rows")]
    public void A_mistake_in_the_settings_is_one_clear_line(string file, string right, string wrong, string hint)
    {
        var path = Path.Combine(Folder, file);
        File.WriteAllText(path, File.ReadAllText(path).Replace(right, wrong));
        Assert.Matches($"{file}.*{hint}", Complaint(Options));
    }

    /// <summary>
    /// Split and Single together require a message without a line break.
    /// </summary>
    private static string Complaint(ServerOptions options) =>
        Assert.Single(Assert.Throws<ServerStartException>(() => GameServer.Start(options)).Message.Split('\n'));

    private static async Task<TcpClient> Open(WireClient client, byte[] bytes)
    {
        var socket = await client.Connect();
        await socket.GetStream().WriteAsync(bytes);
        return socket;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);

    /// <summary>
    /// False covers both a chattr that refuses and one that cannot be started.
    /// </summary>
    private static bool ChangeAttributes(string change, string path)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Without pooling, closing the connection also lets go of the file, so a test can read or
    /// replace it next.
    /// </summary>
    private void RunSql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
