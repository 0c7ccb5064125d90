using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Engine;

/// <summary>A compiled SkSL program from content/Shaders. Its picture is <c>_MainTex</c>, <c>_Size</c> large.</summary>
public sealed partial class Shader
{
    private Shader(string name, string source)
    {
        Name = name;
        Program = SKRuntimeEffect.CreateShader(source, out string errors)
            ?? throw new FormatException($"The shader {name} does not compile: {errors}");
        Lengths = NumberDeclaration().Matches(source).ToDictionary(
            declaration => declaration.Groups["name"].Value,
            declaration => CountIn(declaration.Groups["width"]) * CountIn(declaration.Groups["count"]));
    }

    public string Name { get; }

    internal SKRuntimeEffect Program { get; }

    /// <summary>How many numbers each property holds, which the compiled program does not tell.</summary>
    internal IReadOnlyDictionary<string, int> Lengths { get; }

    public static Shader? TryFind(string name) =>
        Stage.Current.Content.Load("Shaders/" + name, [".sksl"], file => new Shader(name, File.ReadAllText(file)));

    /// <summary>For a shader that the code cannot do without.</summary>
    public static Shader Find(string name) => TryFind(name) ?? throw new FormatException($"There is no shader \"{name}\".");

    private static int CountIn(Group digits) => digits.Success ? int.Parse(digits.Value, CultureInfo.InvariantCulture) : 1;

    [GeneratedRegex(@"^uniform float(?<width>[2-4])? (?<name>\w+)(\[(?<count>\d+)\])?;", RegexOptions.Multiline)]
    private static partial Regex NumberDeclaration();
}
