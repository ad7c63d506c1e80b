/*
 * Keeps a grid of linked tiles around the camera. Each Move method handles one side and returns
 * the tile that is current afterwards, so the caller must store the result. While the camera is
 * inside that edge, a missing neighbour is requested from the spawner, linked and placed; once the
 * camera is past the edge, the neighbour on the opposite side is recycled and the near one becomes
 * current. Tile positions, rectangles and the camera position are all in the space of the tile's
 * parent.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Map;

/// <summary>
/// One tile of an endless 2D map: knows its four neighbours and its size, grows a neighbour where the map may grow,
/// and hands back the tile that should be current when the camera leaves it.
/// </summary>
public class VxMap : Component
{
    VxMapSpawner? spawnerValue;

    public bool autoSize;
    public float width, height;
    public VxMap? left, right, under, upper;

    /// <summary>
    /// The search starts at the parent and is repeated on each read until a spawner is found, then
    /// cached.
    /// </summary>
    public VxMapSpawner? spawner => spawnerValue ??= owner.parent?.GetComponentInParent<VxMapSpawner>();

    /// <summary>
    /// The tile's position is its centre: at (0, 0), a 10 by 6 tile spans x from -5 to 5 and y from
    /// -3 to 3.
    /// </summary>
    public Rect rect
    {
        get
        {
            var p = transform.localPosition;
            return new Rect(p.X - width / 2, p.Y - height / 2, width, height);
        }
    }

    /// <summary>
    /// These four positions need the neighbour on that side to be linked already, since its size is
    /// used. Tiles 10 and 6 wide have centres 8 apart.
    /// </summary>
    public Vector3 leftPosition => transform.localPosition - new Vector3(width / 2 + left!.width / 2, 0, 0);
    public Vector3 rightPosition => transform.localPosition + new Vector3(width / 2 + right!.width / 2, 0, 0);
    public Vector3 underPosition => transform.localPosition - new Vector3(0, height / 2 + under!.height / 2, 0);
    public Vector3 upperPosition => transform.localPosition + new Vector3(0, height / 2 + upper!.height / 2, 0);

    /// <summary>The main camera's position in the space of the tile's parent.</summary>
    public Vector3 cameraPosition
    {
        get
        {
            // Without a main camera, the world origin is used instead.
            var c = Camera.main?.transform.position ?? Vector3.Zero;
            return owner.parent is { } p ? p.transform.InverseTransformPoint(c) : c;
        }
    }

    protected override void OnCreate()
    {
        if (!autoSize || GetComponent<SpriteRenderer>() is not { } sr) return;
        var b = sr.bounds;
        // Slightly less than the sprite, so neighbours placed by this width overlap a little
        // instead of showing a seam.
        width = b.size.X - 0.01f;
        height = b.size.Y - 0.01f;
    }

    public virtual void OnCreate(VxMapSpawner by) { }

    public virtual void OnLink() { }

    public virtual void Recycle()
    {
        // Unlinked before it is handed back, so no live tile still points to it and it carries no
        // old links into its next use.
        Unlink();
        spawner?.Recycle(owner);
    }

    /// <summary>
    /// Joins the neighbours on opposite sides to each other, then clears this tile's own links.
    /// Only links change; no tile is moved.
    /// </summary>
    public void Unlink()
    {
        if (left != null) left.right = right;
        if (right != null) right.left = left;
        if (under != null) under.upper = upper;
        if (upper != null) upper.under = under;
        left = right = under = upper = null;
    }

    /// <summary>
    /// Returns the left tile once the camera is past the left edge, otherwise this one. A tile
    /// created here becomes current only on a later call.
    /// </summary>
    public VxMap MoveLeft()
    {
        var r = rect;
        if (cameraPosition.X < r.xMin)
        {
            // Past the edge with no neighbour, this tile stays current and no tile is created in
            // this call.
            if (left == null) return this;
            right?.Recycle();
            return left;
        }
        // A null from CreateMap means no growth on this side; the links stay unset and the next
        // call asks again.
        if (left == null && spawner?.CreateMap() is { } made)
        {
            // Linked before placing, because leftPosition reads the new tile's width through left.
            left = made;
            made.right = this;
            made.transform.localPosition = leftPosition;
            // Neighbours above and below are found through this tile's own column, and each link
            // is set in both directions so that Unlink can undo it.
            if (under != null)
            {
                made.under = under.left;
                if (under.left != null) under.left.upper = made;
            }
            if (upper != null)
            {
                made.upper = upper.left;
                if (upper.left != null) upper.left.under = made;
            }
            // Called last, when the new tile has its position and links.
            made.OnLink();
        }
        return this;
    }

    /// <summary>
    /// Mirror of MoveLeft: growth is to the right, and crossing the right edge recycles the left
    /// neighbour.
    /// </summary>
    public VxMap MoveRight()
    {
        var r = rect;
        if (cameraPosition.X > r.xMax)
        {
            if (right == null) return this;
            left?.Recycle();
            return right;
        }
        if (right == null && spawner?.CreateMap() is { } made)
        {
            right = made;
            made.left = this;
            made.transform.localPosition = rightPosition;
            if (under != null)
            {
                made.under = under.right;
                if (under.right != null) under.right.upper = made;
            }
            if (upper != null)
            {
                made.upper = upper.right;
                if (upper.right != null) upper.right.under = made;
            }
            made.OnLink();
        }
        return this;
    }

    /// <summary>
    /// The same along y: under is the side of smaller y, and the new tile's side links come from
    /// the tiles below this one's left and right neighbours.
    /// </summary>
    public VxMap MoveUnder()
    {
        var r = rect;
        if (cameraPosition.Y < r.yMin)
        {
            if (under == null) return this;
            upper?.Recycle();
            return under;
        }
        if (under == null && spawner?.CreateMap() is { } made)
        {
            under = made;
            made.upper = this;
            made.transform.localPosition = underPosition;
            if (left != null)
            {
                made.left = left.under;
                if (left.under != null) left.under.right = made;
            }
            if (right != null)
            {
                made.right = right.under;
                if (right.under != null) right.under.left = made;
            }
            made.OnLink();
        }
        return this;
    }

    /// <summary>
    /// Counterpart of MoveUnder for larger y; crossing the top edge recycles the tile below.
    /// </summary>
    public VxMap MoveUpper()
    {
        var r = rect;
        if (cameraPosition.Y > r.yMax)
        {
            if (upper == null) return this;
            under?.Recycle();
            return upper;
        }
        if (upper == null && spawner?.CreateMap() is { } made)
        {
            // Must come before upperPosition is read, which uses the new tile's height.
            upper = made;
            made.under = this;
            made.transform.localPosition = upperPosition;
            if (left != null)
            {
                made.left = left.upper;
                if (left.upper != null) left.upper.right = made;
            }
            if (right != null)
            {
                made.right = right.upper;
                if (right.upper != null) right.upper.left = made;
            }
            made.OnLink();
        }
        return this;
    }
}
