/*
 * Eases a value toward a target over repeated calls, like a damped spring. The caller owns
 * currentVelocity and must pass the same variable back on each step, since it carries the motion
 * between calls. Shorter overloads supply an unlimited speed or the runtime clock's deltaTime, and
 * the angle overloads swap the target for its nearest equivalent before using the same solver.
 */
namespace Backlot.Game.Core.Util;

public static partial class VxMath
{
    public static double SmoothDamp(double current, double target, ref double currentVelocity, double smoothTime) =>
        SmoothDamp(current, target, ref currentVelocity, smoothTime, Infinity, CoreServices.runtime.Clock.deltaTime);

    public static double SmoothDamp(double current, double target, ref double currentVelocity, double smoothTime, double maxSpeed) =>
        SmoothDamp(current, target, ref currentVelocity, smoothTime, maxSpeed, CoreServices.runtime.Clock.deltaTime);

    public static double SmoothDamp(double current, double target, ref double currentVelocity, double smoothTime, double maxSpeed, double deltaTime)
    {
        // The floor keeps omega finite when smoothTime is zero or negative.
        smoothTime = Math.Max(smoothTime, 0.0001);
        double omega = 2 / smoothTime;
        double x = omega * deltaTime;
        // Approximates exp(-x) without calling it: at x = 1 it gives 1 / 2.715, about 0.368.
        double k = 1 / (1 + x + 0.48 * x * x + 0.235 * x * x * x);
        double maxChange = maxSpeed * smoothTime;
        double change = Clamp(current - target, -maxChange, maxChange);
        double goal = current - change;
        double temp = (currentVelocity + omega * change) * deltaTime;
        currentVelocity = (currentVelocity - omega * temp) * k;
        double output = goal + (change + temp) * k;
        // True when the step has passed the target from either side; landing on it and clearing
        // the velocity stops oscillation.
        if (target - current > 0 == output > target)
        {
            output = target;
            currentVelocity = 0;
        }
        return output;
    }

    /// <summary>
    /// From 350 to 10 the target becomes 370, so results can pass 360 and are not wrapped.
    /// </summary>
    public static double SmoothDampAngle(double current, double target, ref double currentVelocity, double smoothTime) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref currentVelocity, smoothTime);

    public static double SmoothDampAngle(double current, double target, ref double currentVelocity, double smoothTime, double maxSpeed) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref currentVelocity, smoothTime, maxSpeed);

    public static double SmoothDampAngle(double current, double target, ref double currentVelocity, double smoothTime, double maxSpeed, double deltaTime) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref currentVelocity, smoothTime, maxSpeed, deltaTime);
}
