/*
 * Covers the array, sorting, colour, file, date, reflection and condition helpers, each through
 * small inputs with a known result. Most cases sit on an edge: an index past the end, a type
 * outside the supported kinds, a folder that becomes empty only once its child is gone. The two
 * nested structs exist for the construction test, which tells a zeroed struct from one made
 * through its constructor. The folder test works on disk, in a temporary directory of its own.
 */
using System.Reflection;

namespace Quorvane.Tests.Foundation;

public sealed class UtilityTests
{
    [Fact]
    public void SubArray_stops_at_the_end_and_gives_null_for_nothing()
    {
        int[] five = [0, 1, 2, 3, 4];

        Assert.Equal([1, 2], five.SubArray(1, 2)!);
        // The length is cut to what is left: from index 3 of five elements, nine asked for gives
        // two. A start past the end gives an empty array, while an empty source gives null.
        Assert.Equal([3, 4], five.SubArray(3, 9)!);
        Assert.Empty(five.SubArray(7)!);
        Assert.Null(Array.Empty<int>().SubArray(0));
        Assert.Equal([-1, 4, -1], new[] { -1, 4, 5 }.Select(index => five.GetValue(index, defaultValue: -1)));
    }

    [Fact]
    public void Joins_arrays_grids_and_fields()
    {
        Assert.Equal("a$b", new[] { "a", "b" }.ToCSV("$"));
        // A grid ends each row with a line feed, the last one included, unlike the flat array
        // above, which has no trailing separator.
        Assert.Equal("1,2\n3,4\n", new[,] { { 1, 2 }, { 3, 4 } }.ToCSV(","));
        Assert.Equal("1,nil,x", (1, (string?)null, "x").ToCSVByReflection(","));
    }

    [Fact]
    public void Sorts_by_each_comparison_in_turn_and_shuffles_without_loss()
    {
        List<(int Chapter, int Part)> lines = [(1, 2), (2, 1), (1, 3), (2, 0)];
        // Shuffling first means the expected order can come only from the sort, and the equality
        // check then also shows that no element was lost.
        lines.Shuffle();

        // Reversing applies to both comparisons: chapter 2 comes before 1, and within a chapter
        // the higher part comes first.
        lines.SmartSort(reverse: true, (x, y) => x.Chapter - y.Chapter, (x, y) => x.Part - y.Part);

        Assert.Equal([(2, 1), (2, 0), (1, 3), (1, 2)], lines);
    }

    /// <summary>
    /// Six or eight bare hex digits are the forms to keep in mind: the alpha pair of the
    /// eight-digit text is dropped on writing, while a leading # or a four-digit text falls back to
    /// white.
    /// </summary>
    [Theory]
    [InlineData("ff8000aa", "FF8000")]
    [InlineData("#FF8000", "FFFFFF")]
    [InlineData("FF80", "FFFFFF")]
    [InlineData(null, "FFFFFF")]
    public void A_text_that_is_no_colour_reads_as_white(string? hex, string expected) =>
        Assert.Equal(expected, hex.HexToColor().ToHex());

    /// <summary>
    /// -1 is clamped to 00 and 2 to FF; 0.5 times 255 is 127.5, which rounds up to 128, or 80 in
    /// hex.
    /// </summary>
    [Fact]
    public void A_colour_is_clamped_and_rounded() => Assert.Equal("00FF80", new Color(-1, 2, 0.5f, 0).ToHex());

    [Fact]
    public void Copies_lists_and_prunes_a_folder_tree()
    {
        var root = Directory.CreateTempSubdirectory();
        var (source, target) = (root.CreateSubdirectory("source"), Path.Combine(root.FullName, "target"));
        // The filter rejects this file, so a/b is copied as an empty folder and gives the pruning
        // something to remove.
        File.WriteAllText(Path.Combine(source.CreateSubdirectory("a/b").FullName, "skip.tmp"), "");
        File.WriteAllText(Path.Combine(source.CreateSubdirectory("d").FullName, "keep.txt"), "");

        FileExtension.CopyAll(source.FullName, target, file => file.Extension == ".txt");
        Assert.True(Directory.Exists(Path.Combine(target, "a/b")));
        // Pruning has to work from the bottom up: a holds only b, so it counts as empty only after
        // b has been removed.
        FileExtension.RemoveAllEmptySubDirectories(target);

        Assert.Equal([Path.Combine(target, "d")], Directory.GetDirectories(target));
        var copy = Assert.Single(FileExtension.GetAllFiles(target));
        // The relative path keeps its leading separator, and a file outside the given folder
        // yields null.
        Assert.Equal("/d/keep.txt", copy.RelativePath(new DirectoryInfo(target))?.Replace('\\', '/'));
        Assert.Null(copy.RelativePath(source));
        root.Delete(recursive: true);
    }

    [Fact]
    public void Dates_are_truncated_and_moved_between_zones()
    {
        var noon = new DateTime(2024, 9, 14, 12, 0, 0, DateTimeKind.Utc);
        // Noon is taken as wall-clock time in the +2 zone although its kind is Utc, hence 12 local
        // and 10 universal.
        var zoned = new DateTimeWithZone(noon, TimeZoneInfo.CreateCustomTimeZone("+2", TimeSpan.FromHours(2), null, null));

        Assert.Equal((10, 12), (zoned.UniversalTime.Hour, zoned.LocalTime.Hour));
        // 12:47:30 falls back to the last full quarter, 12:45. A zero interval returns the date
        // unchanged.
        Assert.Equal(noon.AddMinutes(45), noon.AddMinutes(47.5).Truncate(TimeSpan.FromMinutes(15)));
        Assert.Equal(noon, noon.Truncate(TimeSpan.Zero));
    }

    /// <summary>
    /// DateTime is a struct and still counts as Unknown. Lists are classified by their element
    /// type, one level deep, so a list of lists is Unknown too.
    /// </summary>
    [Theory]
    [InlineData(null, FieldTypeClassification.None)]
    [InlineData(typeof(Language), FieldTypeClassification.ConvertibleFromString)]
    [InlineData(typeof(Vector3), FieldTypeClassification.Struct)]
    [InlineData(typeof(DateTime), FieldTypeClassification.Unknown)]
    [InlineData(typeof(Game), FieldTypeClassification.Class)]
    [InlineData(typeof(List<string>), FieldTypeClassification.List_ConvertibleFromString)]
    [InlineData(typeof(List<Color32>), FieldTypeClassification.List_Struct)]
    [InlineData(typeof(List<Game>), FieldTypeClassification.List_Class)]
    [InlineData(typeof(List<List<int>>), FieldTypeClassification.Unknown)]
    [InlineData(typeof(Dictionary<int, int>), FieldTypeClassification.Unknown)]
    public void Classifies_field_types(Type? type, FieldTypeClassification expected) =>
        Assert.Equal(expected, ReflectionTool.GetFieldTypeClassification(type));

    /// <summary>
    /// Nothing throws here: an unreadable int becomes 0, while an unknown enum name and an
    /// unsupported type such as decimal both give an empty string.
    /// </summary>
    [Theory]
    [InlineData("NULL", typeof(int?), null)]
    [InlineData("5", typeof(int?), 5)]
    [InlineData("x", typeof(int), 0)]
    [InlineData("200", typeof(byte), (byte)200)]
    [InlineData("jp", typeof(Language), Language.jp)]
    [InlineData("Klingon", typeof(Language), "")]
    [InlineData("5", typeof(decimal), "")]
    public void Reads_a_value_of_a_given_type_leniently(string text, Type type, object? expected) =>
        Assert.Equal(expected, text.StringToSpecificType(type));

    [Fact]
    public void Reads_and_writes_field_values_strictly()
    {
        // Any failure to convert matters here, unlike in the lenient reader: "2" counts as true,
        // but "yes" throws.
        Assert.Equal(true, ReflectionTool.StringToFieldValue_Conversion(typeof(bool), "2"));
        Assert.Equal(0.5f, ReflectionTool.StringToFieldValue_Conversion(typeof(float), "0.5"));
        Assert.Equal(Language.jp, ReflectionTool.StringToFieldValue_Conversion(typeof(Language), "JP"));
        Assert.Throws<FormatException>(() => ReflectionTool.StringToFieldValue_Conversion(typeof(bool), "yes"));
        Assert.Equal("", ReflectionTool.FieldValueToString_Conversion(new List<int> { 1 }));
    }

    [Fact]
    public void Finds_members_and_constructs_objects()
    {
        var fields = ReflectionTool.CollectMemberInfo<FieldInfo>(typeof(LocalPlayerData), true, true, true, false);

        Assert.Equal(["personalData", "player", "ply_op_set"], fields.Select(field => field.Name));
        Assert.Null(ReflectionTool.GetMemberInfo<FieldInfo>(typeof(Game), "current", includeStatic: false, true));
        // Given a list type, InnerConstructor builds one element and not the list.
        Assert.Equal(0, Assert.IsType<ChatLogData>(ReflectionTool.InnerConstructor(typeof(List<ChatLogData>))).part);
        Assert.Equal(default(Plain), ReflectionTool.ConstructObject(typeof(Plain)));
        Assert.Equal(1, Assert.IsType<Numbered>(ReflectionTool.ConstructObject(typeof(Numbered))).Value);
        // The base class is part of its own subclass list, yet CheckInheritance denies that a type
        // inherits from itself.
        Assert.Equal([typeof(ChatData), typeof(ChatQuestionData)], ReflectionTool.GetAllSubClasses<ChatData>());
        Assert.False(ReflectionTool.CheckInheritance<ChatData, ChatData>());
        Assert.True(ReflectionTool.IsAnonymous(new { Any = 1 }.GetType()));
    }

    /// <summary>
    /// Text that is no number passes, as an even number does; the sign, the leading marks and
    /// surrounding blanks do not hide the number.
    /// </summary>
    [Theory]
    [InlineData("!!3", false)]
    [InlineData("-3", false)]
    [InlineData(" 4 ", true)]
    [InlineData("abc", true)]
    public void A_condition_fails_only_for_an_odd_number(string expression, bool expected) =>
        Assert.Equal(expected, ConditionEvaluator.Eval(ConditionEvaluator.fn, expression));

    private struct Plain
    {
        public int Value { get; set; }
    }

    /// <summary>Made through its one listed constructor, with a default argument, and not left all zero.</summary>
    private readonly struct Numbered(int value)
    {
        public int Value { get; } = value + 1;
    }
}
