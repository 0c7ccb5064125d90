namespace Quorvane.Engine;

/// <summary>A component that advances in the frame's animation phase.</summary>
internal interface IAnimated
{
    void Animate();
}
