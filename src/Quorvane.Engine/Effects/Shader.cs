using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Engine;

/// <summary>A compiled SkSL program from <c>content/Shaders</c>. It reads its picture from <c>_MainTex</c>, <c>_Size</c> large.</summary>
public sealed partial class Shader
{
    /// <exception cref="InvalidDataException">The source does not compile.</exception>
    internal Shader(string name, string source)
    {
        Name = name;
        Program = SKRuntimeEffect.CreateShader(source, out string errors)
            ?? throw new InvalidDataException($"The shader {name} does not compile: {errors}");
        Lengths = NumberDeclaration().Matches(source).ToDictionary(
            declaration => declaration.Groups["name"].Value,
            declaration => CountIn(declaration.Groups["width"]) * CountIn(declaration.Groups["count"]));
    }

    public string Name { get; }

    internal SKRuntimeEffect Program { get; }

    /// <summary>How many numbers each property holds, which the compiled program does not tell.</summary>
    internal IReadOnlyDictionary<string, int> Lengths { get; }

    /// <summary>For a shader that the code cannot do without.</summary>
    public static Shader Find(string name) =>
        Resources.Shader(name) ?? throw new FileNotFoundException($"There is no shader named {name}.");

    private static int CountIn(Group digits) => digits.Success ? int.Parse(digits.Value, CultureInfo.InvariantCulture) : 1;

    [GeneratedRegex(@"^uniform float(?<width>[2-4])? (?<name>\w+)(\[(?<count>\d+)\])?;", RegexOptions.Multiline)]
    private static partial Regex NumberDeclaration();
}
