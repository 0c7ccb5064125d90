/*
 * Checks that SaveFormatter reads, writes and refuses data in .NET's binary serialization format.
 * Two fixture files supply the genuine input; the tests compare the objects read from them, send
 * them through a round trip, or alter their bytes first. Input that cannot be read has to end in
 * InvalidDataException, without a large allocation on the way.
 */
using System.Formats.Nrbf;
using System.Text;
using System.Text.Json;

namespace Quorvane.Tests.Foundation;

public sealed class SaveFormatTests
{
    // The fixtures were written by .NET's own binary formatter, from a library with another name and version.
    private static byte[] Games => Fixture("games.gd");
    /// <summary>
    /// Each access reads the file again, so a test may change the array it gets without disturbing
    /// another use.
    /// </summary>
    private static byte[] Profile => Fixture("profile.pd");

    [Fact]
    public void Reads_what_the_platform_formatter_writes()
    {
        var games = SaveFormatter.Deserialize<List<Game>>(Games);

        var state = games[0].ply_cur_plystate!;
        Assert.Equal((true, 77, 3, "闊雲"), (state.isplaying, state.ply_id, state.current_chapter_no, state.choice_selection));
        Assert.Equal([58, 21], state.currentCameraEffects);
        // The range runs from 6 to 40, so this checks the order of the queue as well as its 35
        // entries.
        Assert.Equal(Enumerable.Range(6, 35), state.logchatqueue!.Select(entry => entry.part));
        Assert.Equal("", state.currentTimerstate);
        Assert.Equal(new() { ["2"] = 3, ["4"] = -1 }, games[0].chapterFavorability);
        Assert.Null(games[1].ply_cur_plystate);
        Assert.Empty(games[1].chapterFavorability);
        // Both places refer to one object in the file, and reading must keep that identity instead
        // of making two equal games.
        Assert.Same(games[0], games[2]);

        var profile = SaveFormatter.Deserialize<LocalPlayerData>(Profile);
        var options = profile.ply_op_set;
        Assert.Equal(77, profile.player.player_id);
        Assert.Equal((Language.zh_cn, 0.25f), (options.ply_set_Language, options.ply_set_SE_Volume));
        Assert.False(options.ply_set_Shock);
    }

    [Fact]
    public void Reads_back_everything_that_it_writes()
    {
        var games = SaveFormatter.Deserialize<List<Game>>(Games);
        // An empty queue with room for 100,000 entries must survive the round trip, although the
        // reader refuses arrays it finds longer than the file.
        games.Add(new Game { ply_cur_plystate = new(5) { logchatqueue = new(capacity: 100_000) } });
        var profile = SaveFormatter.Deserialize<LocalPlayerData>(Profile);

        Assert.Equal(Dump(games), Dump(SaveFormatter.Deserialize<List<Game>>(SaveFormatter.Serialize(games))));
        Assert.Equal(Dump(profile), Dump(SaveFormatter.Deserialize<LocalPlayerData>(SaveFormatter.Serialize(profile))));
    }

    [Fact]
    public void Writes_the_same_classes_and_members_as_the_platform_formatter()
    {
        // Superset takes the expected subset first: each class written must occur in the fixture
        // with the same members in the same order, while the fixture may hold further classes.
        Assert.Superset(Classes(SaveFormatter.Serialize(SaveFormatter.Deserialize<List<Game>>(Games))), Classes(Games));
        Assert.Equal(Classes(Profile), Classes(SaveFormatter.Serialize(new LocalPlayerData())));

        static HashSet<string> Classes(byte[] file)
        {
            NrbfDecoder.Decode(new MemoryStream(file), out var records);
            // Cutting the name at the first bracket drops the generic arguments, and with them the
            // assembly names and versions that may differ between writers.
            return [.. records.Values.OfType<ClassRecord>()
                .Select(record => $"{record.TypeName.FullName.Split('[')[0]}: {string.Join(' ', record.MemberNames)}")];
        }
    }

    [Theory]
    [InlineData("ChatLogData", "ChatLogBomb")]
    [InlineData("Generic.Queue", "Generic.Stack")]
    [InlineData("tipsid", "tipsie")]
    public void Refuses_classes_and_members_that_are_not_the_games(string ours, string foreign)
    {
        // Latin1 maps each byte to one character and back, so the binary data survives the
        // replacement. Both names of a pair have the same length, which keeps the length prefixes
        // in the file right.
        var file = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(Games).Replace(ours, foreign));

        Assert.Throws<InvalidDataException>(() => SaveFormatter.Deserialize<List<Game>>(file));
    }

    [Fact]
    public void Refuses_a_tiny_file_that_claims_a_huge_array()
    {
        var file = SaveFormatter.Serialize(new List<Game>(capacity: 7));
        var length = BitConverter.GetBytes(1_000_000_000);
        byte[] oneDimensionOfSeven = [1, 0, 0, 0, 7, 0, 0, 0];
        // The eight bytes found are the rank 1 and the length 7; stepping over the first four puts
        // one billion in place of the length.
        length.CopyTo(file, file.AsSpan().LastIndexOf(oneDimensionOfSeven) + sizeof(int));
        // The last three bytes, a short run of nulls and the end marker, give way to a run of one
        // billion nulls and the same end marker. The claimed length and the elements then agree,
        // so the refusal has to come from comparing the length with the file.
        byte[] bomb = [.. file[..^3], (byte)SerializationRecordType.ObjectNullMultiple, .. length, file[^1]];

        var refusal = Assert.Throws<InvalidDataException>(() => SaveFormatter.Deserialize<List<Game>>(bomb));

        Assert.Contains("longer than the file", refusal.Message);
    }

    [Fact]
    public void Keeps_a_profile_whose_language_is_unknown()
    {
        var file = SaveFormatter.Serialize(
            new LocalPlayerData { player = { player_id = 9 }, ply_op_set = { ply_set_Language = (Language)77 } });

        var profile = SaveFormatter.Deserialize<LocalPlayerData>(file);

        // The undefined value 77 falls back to zh_tw, and the rest of the profile is kept.
        Assert.Equal((9, Language.zh_tw), (profile.player.player_id, profile.ply_op_set.ply_set_Language));
    }

    [Fact]
    public void A_damaged_file_is_read_or_refused_without_a_large_allocation()
    {
        // The fixed seed makes a failing round repeatable from the number in its message.
        var random = new Random(44);
        byte[][] originals = [Games, SaveFormatter.Serialize(SaveFormatter.Deserialize<List<Game>>(Games)), Profile];
        for (var round = 0; round < Endurance.Rounds(quick: 1_500, thorough: 100_000); round++)
        {
            var kind = round % originals.Length;
            var file = Damage(originals[kind], random);
            // The counter adds up what this thread allocates and does not fall when memory is
            // collected, so a large array is noticed even if it is dropped at once.
            var before = GC.GetAllocatedBytesForCurrentThread();

            var fault = Record.Exception(() => kind < 2
                ? SaveFormatter.Deserialize<List<Game>>(file)
                : (object)SaveFormatter.Deserialize<LocalPlayerData>(file));

            Assert.True(fault is null or InvalidDataException, $"Round {round}: {fault}");
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
        }
    }

    /// <summary>
    /// Returns a damaged copy and leaves the original as it was. The position stays more than four
    /// bytes short of the end, so the cases that write an integer there fit.
    /// </summary>
    private static byte[] Damage(byte[] original, Random random)
    {
        byte[] file = [.. original];
        var at = random.Next(file.Length - sizeof(int));
        switch (random.Next(5))
        {
            case 0: return file[..at];
            // The second cut may lie before or after the first. With cuts at 10 and 4, bytes 4 to
            // 9 appear twice; with 4 and 10 they are lost.
            case 1: return [.. file[..at], .. file[random.Next(file.Length)..]];
            case 2: file[at] ^= (byte)(1 << random.Next(8)); break;
            // The shift gives values from 2,147,483,647 down to 16,777,215, which make oversized
            // lengths and counts where they land on one.
            case 3: BitConverter.GetBytes(int.MaxValue >> random.Next(8)).CopyTo(file, at); break;
            case 4: random.NextBytes(file.AsSpan(at, sizeof(int))); break;
        }

        return file;
    }

    private static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Combine(Repository.Root, "tests/Quorvane.Tests/Foundation/Fixtures", name));

    /// <summary>
    /// Fields must be included, as the serializer skips them by default and two different records
    /// could then give the same text. Shared references do not show in the result.
    /// </summary>
    private static string Dump(object records) =>
        JsonSerializer.Serialize(records, new JsonSerializerOptions { IncludeFields = true });
}
