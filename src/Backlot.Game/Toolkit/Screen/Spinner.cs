using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Screen;

/// <summary>Turns its object about z at a steady speed, clockwise on screen for positive degrees.</summary>
public sealed class Spinner : Component
{
    public float degreesPerSecond = 90;
    float angle;

    protected override void OnFrame()
    {
        angle = (angle - degreesPerSecond * (float)runtime.Clock.deltaTime) % 360f;
        transform.localRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, angle * MathF.PI / 180f);
    }
}
