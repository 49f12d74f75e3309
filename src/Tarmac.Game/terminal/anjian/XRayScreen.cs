using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Terminal.Anjian;

/// <summary>
/// The scanner's screen: it shows, shrunk and in X-ray colours, whatever lies inside the scanner's window this frame
/// (the bags riding through and the things still packed in them), so a bag's inside slides across the screen as the
/// bag passes and a thing taken out of the bag is gone from it.
/// </summary>
public sealed class XRayScreen : Component
{
    public static readonly Color BagColor = new(0.66f, 0.89f, 1f, 0.45f);
    public static readonly Color SafeColor = new(0.66f, 0.89f, 1f, 0.95f);
    public static readonly Color ForbiddenColor = new(1f, 0.45f, 0.5f, 1f);

    public XingLiScript flow = null!;
    public Sprite? bagPicture;

    /// <summary>World centre and half size of what the scanner sees.</summary>
    public Vector2 windowCentre;
    public Vector2 windowHalfSize = new(2.7f, 2.3f);
    public float shrink = 0.4f;
    public int sortingOrder;

    private readonly List<SpriteRenderer> m_mirrors = [];
    private int m_used;

    protected override void OnLateFrame()
    {
        m_used = 0;
        if (flow is not null && flow.XingLiMoveObj is { ActiveInHierarchy: true })
        {
            foreach (var bag in flow.XingLiBoxs)
            {
                if (bag is null || bag.IsDestroyed)
                {
                    continue;
                }

                Show(bagPicture, bag.Transform.Position + new Vector3(0f, 1.05f, 0f), Vector3.One, BagColor, 0);
                foreach (var shape in bag.Object.GetComponentsInChildren<XRayShape>())
                {
                    Show(shape.picture, shape.Transform.Position, shape.Transform.LossyScale, shape.forbidden ? ForbiddenColor : SafeColor, 1);
                }
            }
        }

        for (var i = m_used; i < m_mirrors.Count; i++)
        {
            m_mirrors[i].Enabled = false;
        }
    }

    private void Show(Sprite? picture, Vector3 world, Vector3 scale, Color color, int layer)
    {
        var offset = new Vector2(world.X, world.Y) - windowCentre;
        if (picture is null || MathF.Abs(offset.X) > windowHalfSize.X || MathF.Abs(offset.Y) > windowHalfSize.Y)
        {
            return;
        }

        var mirror = Mirror(m_used++);
        mirror.Sprite = picture;
        mirror.Color = color;
        mirror.SortingOrder = sortingOrder + layer;
        mirror.Transform.LocalPosition = new Vector3(offset * shrink, 0f);
        mirror.Transform.LocalScale = new Vector3(scale.X * shrink, scale.Y * shrink, 1f);
        mirror.Enabled = true;
    }

    private SpriteRenderer Mirror(int index)
    {
        if (index < m_mirrors.Count)
        {
            return m_mirrors[index];
        }

        var mirror = new SceneObject(Runtime, "xray");
        mirror.Transform.SetParent(Transform, keepWorld: false);
        var renderer = mirror.AddComponent(new SpriteRenderer());
        m_mirrors.Add(renderer);
        return renderer;
    }
}
