/*
 * Lays the lights out in a circle and moves each LightState one light onward whenever its own
 * timer reaches the interval. ResetLights must run before the chase can start, since it fills the
 * list that OnFrame steps through. LuckySpin shortens and restores the interval during a spin, so
 * it is read afresh every frame.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Progression.Spin;

/// <summary>A ring of lights round the wheel with lit ones chasing round; <see cref="interval"/> sets the pace.</summary>
public sealed class Marquee : Component
{
    /// <summary>
    /// One lit spot of the chase: its position in the lights list and the seconds gathered towards
    /// its next step.
    /// </summary>
    [Serializable]
    public sealed class LightState
    {
        public int index;
        public float time;
    }

    public int numOfLights = 18;
    public float interval = 0.5f;
    public float radius = 300;
    public SceneObject? lightParent;
    public SceneObject? lightTemplate;
    public LightState[] lightStates = [new LightState()];
    public List<MarqueeLight> lights = [];

    SceneObject parent => lightParent ?? owner;

    protected override void OnCreate() => ResetLights();

    public void ResetLights()
    {
        lightTemplate ??= parent.childCount > 0 ? parent.GetChild(0) : null;
        for (int i = 0; i < numOfLights; i++)
        {
            // Existing children are reused first; copies of the template only fill the shortfall.
            var light = i < parent.childCount ? parent.GetChild(i) : lightTemplate != null ? PoolPlacement.Copy(lightTemplate, parent) : null;
            if (light == null) break;
            light.name = (i + 1).ToString(CultureInfo.InvariantCulture);
            light.SetActive(true);
            float angle = 360f / numOfLights * i;
            float rad = angle * MathF.PI / 180;
            // Sine for x and cosine for y put light 0 at the top and run clockwise: with 18
            // lights, 20 degrees apart, light 9 sits at (0, -radius).
            if (light.GetComponent<UiRect>() is { } r) r.anchoredPosition = new Vector2(MathF.Sin(rad), MathF.Cos(rad)) * radius;
            light.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -rad);
            if (light.GetComponent<MarqueeLight>() is { } m) m.on = false;
        }
        for (int i = parent.childCount - 1; i >= numOfLights; i--) parent.GetChild(i).Destroy();
        lights.Clear();
        // The bound keeps surplus children out of the list even if they are still attached after
        // Destroy.
        for (int i = 0; i < Math.Min(numOfLights, parent.childCount); i++)
            if (parent.GetChild(i).GetComponent<MarqueeLight>() is { } m) lights.Add(m);
        foreach (var s in lightStates)
            if (s.index >= 0 && s.index < lights.Count) lights[s.index].on = true;
    }

    protected override void OnFrame()
    {
        // An empty list would make the remainder below divide by zero.
        if (lights.Count == 0) return;
        float dt = (float)runtime.Clock.deltaTime;
        foreach (var s in lightStates)
        {
            s.time += dt;
            if (s.time < interval) continue;
            // Subtracting keeps the overshoot, so the pace does not drift: at an interval of 0.5,
            // a time of 0.51 leaves 0.01. A state moves at most one light per frame.
            s.time -= interval;
            if (s.index >= 0 && s.index < lights.Count) lights[s.index].on = false;
            s.index = (s.index + 1) % lights.Count;
            lights[s.index].on = true;
        }
    }
}

/// <summary>One light of the marquee.</summary>
public sealed class MarqueeLight : Component
{
    public UiImage? onImage;

    /// <summary>
    /// The state lives in the image's enabled flag; without an image it reads false and setting it
    /// does nothing.
    /// </summary>
    public bool on
    {
        get => onImage?.enabled ?? false;
        set
        {
            if (onImage != null) onImage.enabled = value;
        }
    }
}
