using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;

namespace Tarmac.Game.Kit;

/// <summary>
/// Keeps a cloud drifting in a band around the main camera, at its own height above it: a cloud that leaves the band
/// on one side comes back on the other, a little bigger or smaller and at a new speed, and now and then stays away
/// for a while first.
/// </summary>
public sealed class CloudSmartMove : Script
{
    public const float FourThirds = 1.3333334f;
    public const float HiddenSeconds = 3f;

    /// <summary>Band width around the camera, world units, for a 4:3 screen; the first frame scales it to the screen.</summary>
    public float _MoveWidth = 80f;

    public float _MinSpeed = 0.1f;

    public float _MaxSpeed = 0.5f;

    /// <summary>Current speed, world units per second.</summary>
    public float m_speed;

    public Transform? m_transform;

    public Transform? m_cameraTransform;

    /// <summary>Height above the camera.</summary>
    public float m_heightOffset;

    public bool m_hidden;

    public SpriteRenderer? m_renderer;

    protected override void OnFirstFrame()
    {
        m_renderer = GetComponent<SpriteRenderer>();
        m_speed = NewSpeed();
        m_transform = Transform;
        var camera = Camera.MainOf(Runtime);
        m_cameraTransform = camera?.Transform;
        m_heightOffset = Runtime.Random.Range(-6f, 11f);
        if (camera is null)
        {
            Runtime.Log.Warning($"{Object.Name}: no main camera for the cloud to stay around");
            return;
        }

        _MoveWidth = _MoveWidth / FourThirds * camera.Aspect;
    }

    protected override void OnPhysicsStep()
    {
        if (m_hidden || m_transform is null || m_cameraTransform is not { Object.IsDestroyed: false } cameraTransform)
        {
            return;
        }

        m_transform.Position += m_transform.Right * (Runtime.Clock.DeltaTime * m_speed);
        var half = _MoveWidth / 2f;
        var x = m_transform.Position.X;
        var cameraX = cameraTransform.Position.X;
        float newX;
        if (x - cameraX > half)
        {
            newX = cameraX - half;
        }
        else if (cameraX - x > half)
        {
            newX = cameraX + half;
        }
        else
        {
            return;
        }

        Place(newX);
        if (Runtime.Random.Value() > 0.7f)
        {
            m_hidden = true;
            SetShown(false);
            App.GetTool().Delay(HiddenSeconds, Reappear);
        }
    }

    /// <summary>Shows the cloud again at the band's left edge.</summary>
    public void Reappear()
    {
        if (IsDestroyed || m_cameraTransform is not { Object.IsDestroyed: false } cameraTransform)
        {
            return;
        }

        m_hidden = false;
        SetShown(true);
        Place(cameraTransform.Position.X - (_MoveWidth / 2f));
    }

    private void Place(float x)
    {
        var cameraY = m_cameraTransform!.Position.Y; // only called once the camera is known
        Transform.Position = new Vector3(x, cameraY + m_heightOffset, Transform.Position.Z);
        m_speed = NewSpeed();
        var scale = Runtime.Random.Range(0.8f, 1.2f);
        Transform.LocalScale = new Vector3(scale, scale, scale);
    }

    private void SetShown(bool shown)
    {
        if (m_renderer is { IsDestroyed: false } renderer)
        {
            renderer.Enabled = shown;
        }
    }

    private float NewSpeed() => Runtime.Random.Range(_MinSpeed, _MaxSpeed);
}
