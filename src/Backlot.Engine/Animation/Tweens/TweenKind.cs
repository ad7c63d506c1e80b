/*
 * Tags each pooled tween with what it drives; NewTween stores the tag in kind.
 */
namespace Backlot.Engine.Animation;

/// <summary>What a <see cref="Tween"/> changes.</summary>
public enum TweenKind
{
    Move, MoveLocal, Scale, Rotate, Spin,
    Fade, Colour, Size,
    Float, Double, Vector3, ColourValue,
    PunchPosition, PunchScale, PunchRotation,
    ShakePosition, ShakeScale, ShakeRotation,
}
