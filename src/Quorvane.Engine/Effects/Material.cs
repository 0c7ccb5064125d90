using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>A shader with values for its named properties. Numbers start at zero; unknown names are ignored.</summary>
public sealed class Material
{
    private const string MainTextureName = "_MainTex";

    private readonly Dictionary<string, float[]> _numbers;
    private readonly Dictionary<string, RenderTarget> _targets = [];

    public Material(Shader shader)
    {
        Shader = shader;
        Name = shader.Name;
        _numbers = shader.Lengths.ToDictionary(property => property.Key, property => new float[property.Value]);
    }

    public Shader Shader { get; }

    public string Name { get; set; }

    /// <summary>What the shader reads when the material is drawn by itself, as a brush is.</summary>
    public Picture? MainTexture { get; set; }

    /// <summary>Reads a scene file's value: a shader's name, optionally followed by ":" and the main texture's path.</summary>
    public static Material Parse(string text)
    {
        var names = text.Split(':', 2, StringSplitOptions.TrimEntries);
        var material = new Material(Shader.Find(names[0]));
        if (names.Length > 1)
            material.MainTexture = Values.Read<Picture>(names[1]);
        return material;
    }

    public IReadOnlyList<float> Get(string name) => _numbers[name];

    public Material Set(string name, float value) => Set(name, [value]);

    public Material Set(string name, Vector2 value) => Set(name, [value.X, value.Y]);

    public Material Set(string name, Color value) => Set(name, [value.R, value.G, value.B, value.A]);

    public Material Set(string name, Color[] values) => Set(name, MemoryMarshal.Cast<Color, float>(values));

    public Material Set(string name, ReadOnlySpan<float> values)
    {
        if (Store(name, values))
            Stage.Current.Invalidate();
        return this;
    }

    public Material Set(string name, RenderTarget target)
    {
        _targets[name] = target;
        Stage.Current.Invalidate();
        return this;
    }

    /// <summary>Paints the rectangle from the origin to <paramref name="size"/>.</summary>
    /// <param name="second">The shader's other input, for one that has two.</param>
    internal void Fill(SKCanvas canvas, SKPaint paint, SKSize size, SKShader main, SKShader? second = null)
    {
        Store("_Size", [size.Width, size.Height]);
        var program = Shader.Program;
        using var uniforms = new SKRuntimeEffectUniforms(program);
        foreach (var (name, values) in _numbers)
            uniforms[name] = values is [var single] ? single : (SKRuntimeEffectUniform)values;

        using var inputs = new SKRuntimeEffectChildren(program);
        foreach (var name in program.Children)
            inputs[name] = name == MainTextureName ? main : _targets.GetValueOrDefault(name)?.Texture ?? second;

        using var shader = program.ToShader(uniforms, inputs);
        paint.Shader = shader;
        canvas.DrawRect(SKRect.Create(size), paint);
        paint.Shader = null;
    }

    private bool Store(string name, ReadOnlySpan<float> values)
    {
        if (!_numbers.TryGetValue(name, out var stored))
            return false;

        values = values[..Math.Min(values.Length, stored.Length)];
        var changes = !stored.StartsWith(values);
        values.CopyTo(stored);
        return changes;
    }
}
