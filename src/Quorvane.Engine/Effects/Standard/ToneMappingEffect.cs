namespace Quorvane.Engine;

/// <summary>Exposes the picture anew through one of seven tone curves.</summary>
public sealed class ToneMappingEffect() : StandardEffect("ToneMapping")
{
    private const int CurvePoints = 9;

    public ToneOperator Operator { get; set => Set(ref field, value); }

    /// <summary>The gain of the operators that do not measure the picture.</summary>
    public float Exposure { get; set => Set(ref field, value); } = 1.5f;

    /// <summary>The luminance that the adaptive operators bring the picture's average to.</summary>
    public float MiddleGrey { get; set => Set(ref field, value); } = 0.18f;

    /// <summary>The luminance that comes out as white.</summary>
    public float White { get; set => Set(ref field, value); } = 4;

    public Curve UserCurve { get; set => Set(ref field, value); } = new((0, 0), (0.55f, 0.85f), (1, 1));

    private Material Meter => field ??= new Material(Shader.Find("Screen/Brightness"));

    protected override Material Prepare()
    {
        Span<float> curve = stackalloc float[CurvePoints];
        for (var point = 0; point < CurvePoints; point++)
            curve[point] = UserCurve.Evaluate(point / (CurvePoints - 1f));

        return Material
            .Set("_Operator", (int)Operator)
            .Set("_Exposure", Exposure)
            .Set("_MiddleGrey", MiddleGrey)
            .Set("_White", White)
            .Set("_Curve", curve);
    }

    private protected override SKShader? SecondInput(SKImage source, SKCanvas target)
    {
        if (Operator is not (ToneOperator.AdaptiveReinhard or ToneOperator.AdaptiveReinhardAutoWhite))
            return null;

        using var brightness = Pass.Aside(target, new SKSizeI(1, 1), canvas => Pass.Through(Meter, source, canvas));
        return Pass.Texture(brightness, new SKSize(1, 1));
    }
}
