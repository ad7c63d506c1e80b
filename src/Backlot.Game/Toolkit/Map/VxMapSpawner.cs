using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Toolkit.Map;

/// <summary>
/// Keeps the tiles of an endless map around the main camera: every frame it fills the neighbours of the current tile
/// in the directions it may grow, moves on when the camera leaves the tile, and sends tiles that fall behind back to
/// their pools. Each child is a pool of one kind of tile; new tiles come from <see cref="mapIndices"/> first, then at random.
/// </summary>
public sealed class VxMapSpawner : VxTransformPools<VxMapSpawner>
{
    public bool moveLeft = true, moveRight = true, moveUnder = true, moveUpper = true;
    public int randomMinIndex;
    public List<int> mapIndices = new();
    public VxMap? currentMap;
    public float parallax;

    /// <summary>Above 0, the layer eases towards its parallax place at this rate per second.</summary>
    public float smooth;
    public Vector3 lastCameraPos;

    Vector3 parallaxGoal;

    public override VxTransformPool? randomPool
    {
        get
        {
            if (mapIndices.Count > 0)
            {
                int index = mapIndices[0];
                mapIndices.RemoveAt(0);
                return GetPool(index);
            }
            return GetPool(runtime.Random.Range(randomMinIndex, owner.childCount));
        }
    }

    public VxMap? CreateMap()
    {
        var map = randomPool?.Create<VxMap>();
        map?.OnCreate(this);
        return map;
    }

    protected override void OnFirstFrame()
    {
        currentMap = CreateMap();
        lastCameraPos = Camera.main?.transform.position ?? Vector3.Zero;
        parallaxGoal = transform.localPosition;
    }

    protected override void OnFrame()
    {
        if (parallax != 0) MoveParallax();
        if (currentMap == null) return;
        if (moveLeft) MoveLeft();
        if (moveRight) MoveRight();
        if (moveUnder) MoveUnder();
        if (moveUpper) MoveUpper();
    }

    public void MoveParallax()
    {
        if (Camera.main is not { } camera) return;
        var now = camera.transform.position;
        var delta = now - lastCameraPos;
        delta.Z = 0;
        lastCameraPos = now;
        if (smooth <= 0)
        {
            transform.localPosition += delta * parallax;
            parallaxGoal = transform.localPosition;
            return;
        }
        parallaxGoal += delta * parallax;
        float k = Math.Clamp(smooth * (float)runtime.Clock.deltaTime, 0f, 1f);
        transform.localPosition = Vector3.Lerp(transform.localPosition, parallaxGoal, k);
    }

    public void MoveLeft()
    {
        currentMap!.upper?.MoveLeft();
        currentMap.under?.MoveLeft();
        currentMap = currentMap.MoveLeft();
    }

    public void MoveRight()
    {
        currentMap!.upper?.MoveRight();
        currentMap.under?.MoveRight();
        currentMap = currentMap.MoveRight();
    }

    public void MoveUnder()
    {
        currentMap!.left?.MoveUnder();
        currentMap.right?.MoveUnder();
        currentMap = currentMap.MoveUnder();
    }

    public void MoveUpper()
    {
        currentMap!.left?.MoveUpper();
        currentMap.right?.MoveUpper();
        currentMap = currentMap.MoveUpper();
    }
}
