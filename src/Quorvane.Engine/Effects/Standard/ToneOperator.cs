namespace Quorvane.Engine;

/// <summary>The curves of <see cref="ToneMappingEffect"/>, in the order that its shader counts them.</summary>
public enum ToneOperator
{
    AdaptiveReinhard,
    AdaptiveReinhardAutoWhite,
    Hable,
    HejlDawson,
    Photographic,
    SimpleReinhard,
    UserCurve,
}
