/*
 * Brings the library's world in line with the scene, either at the start of a step or on demand
 * through Prepare. Sync runs in a fixed order: bodies come before colliders because a collider
 * looks up the handle its rigid body was given, and masses come after colliders because they are
 * spread over the finished fixtures. Transform change stamps tell which objects moved since the
 * last pass. _topologyVersion rises whenever a rigid body gains or loses its handle, which makes
 * colliders look for their host again.
 */
using nkast.Aether.Physics2D.Dynamics;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Tarmac.Engine.Physics;

/// <summary>Bringing the library's bodies, fixtures and joints up to date with the scene, outside the world step.</summary>
public sealed partial class PhysicsWorld
{
    private void Sync()
    {
        // A nested call, such as Prepare from a hook run under Hold, returns with nothing synced,
        // so its caller may still find a null Handle.
        if (_busy)
        {
            return;
        }

        _busy = true;
        try
        {
            DropDestroyed();
            SyncBodies();
            SyncColliders();
            foreach (var body in _bodies)
            {
                if (body.Handle is { MassDirty: true } handle)
                {
                    // Waits until the fixtures are complete, since the factor depends on their
                    // sum: an explicit mass of 6 over fixtures of 1 and 2 gives factor 2, so 2 and
                    // 4.
                    FitMass(handle);
                }
            }

            for (var i = 0; i < _joints.Count; i++)
            {
                _joints[i].Sync(this, _world);
            }
        }
        finally
        {
            _busy = false;
        }
    }

    /// <summary>Components marked for destruction leave the world at once rather than at the end of the frame.</summary>
    private void DropDestroyed()
    {
        // Runs backwards and checks the index again because Unregister shortens the list and may
        // fire exit hooks that remove further entries.
        for (var i = _colliders.Count - 1; i >= 0; i--)
        {
            if (i < _colliders.Count && _colliders[i].IsDestroyed)
            {
                Unregister(_colliders[i]);
            }
        }

        for (var i = _joints.Count - 1; i >= 0; i--)
        {
            if (i < _joints.Count && _joints[i].IsDestroyed)
            {
                Unregister(_joints[i]);
            }
        }

        for (var i = _bodies.Count - 1; i >= 0; i--)
        {
            if (i < _bodies.Count && _bodies[i].IsDestroyed)
            {
                Unregister(_bodies[i]);
            }
        }
    }

    private void SyncBodies()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.Handle is null)
            {
                if (body.IsActiveAndEnabled)
                {
                    CreateHandle(body);
                }
            }
            else if (body.Transform.ChangeStamp != body.Handle.SyncedStamp)
            {
                body.Handle.TeleportToTransform();
            }
        }
    }

    private void CreateHandle(RigidBody body)
    {
        EnsureUnlocked(body.Object);
        var (position, angle) = BodyHandle.PoseOf(body.Transform);
        var libraryBody = _world.CreateBody(position.ToAether(), angle, RigidBody.ToLibrary(body.Type));
        body.ApplySettingsTo(libraryBody);
        body.Handle = new BodyHandle(libraryBody, body.Transform, body);
        // Colliders that had no host or a static one of their own find this body in the collider
        // pass that follows.
        _topologyVersion++;
    }

    private void SyncColliders()
    {
        for (var i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            var stamp = collider.Transform.ChangeStamp;
            var moved = stamp != collider.SyncedStamp;
            // Register sets the collider's version to -1, which never matches, so a new collider
            // is resolved on its first pass.
            if (moved || collider.TopologyVersion != _topologyVersion)
            {
                ResolveHost(collider);
                collider.TopologyVersion = _topologyVersion;
            }

            if (collider.Host is { } host)
            {
                // A collider's own static body is not in _bodies, so SyncBodies does not move it;
                // that happens here.
                if (host.Owner is null && moved)
                {
                    host.TeleportToTransform();
                }

                // The affine is relative to the host, so a collider carried along by its body
                // keeps its fixtures, while a change of scale or relative pose rebuilds them.
                if (collider.ShapeDirty || (moved && !AffineOf(collider, host).NearlyEquals(collider.BuiltAffine)))
                {
                    Rebuild(collider, host);
                }
                else if (collider.Object.Layer != collider.FilterLayer || collider.FilterVersion != Layers.Version)
                {
                    ApplyFilter(collider);
                }
            }

            collider.SyncedStamp = stamp;
        }
    }

    /// <summary>Finds the body a collider rides: the nearest rigid body above it, else a static body of its own.</summary>
    private void ResolveHost(Collider collider)
    {
        var rigidBody = collider.Object.GetComponentInParent<RigidBody>();
        if (rigidBody is null)
        {
            if (collider.Host is { Owner: null })
            {
                return;
            }

            Detach(collider, release: false);
            EnsureUnlocked(collider.Object);
            var (position, angle) = BodyHandle.PoseOf(collider.Transform);
            var own = new BodyHandle(_world.CreateBody(position.ToAether(), angle, ABodyType.Static), collider.Transform, null);
            own.Colliders.Add(collider);
            collider.Host = own;
            // Detach removed the fixtures, so the shape must be built again on the new host, later
            // in the same pass.
            collider.ShapeDirty = true;
            return;
        }

        // Null while that body is disabled: the collider then takes part in nothing.
        var target = rigidBody.Handle;
        if (collider.Host == target)
        {
            return;
        }

        Detach(collider, release: false);
        if (target is not null)
        {
            target.Colliders.Add(collider);
            collider.Host = target;
            collider.ShapeDirty = true;
        }
    }

    private static Affine2 AffineOf(Collider collider, BodyHandle host)
    {
        var (position, angle) = BodyHandle.PoseOf(host.Transform);
        // With the host at (2, 0) unturned and the collider at (5, 0) with scale 2, local point
        // (1, 0) is (7, 0) in the world and (5, 0) on the body.
        return Affine2.FromWorld(collider.Transform.WorldMatrix).IntoFrame(position, angle);
    }

    private void Rebuild(Collider collider, BodyHandle host)
    {
        EnsureUnlocked(collider.Object);
        RemoveFixtures(collider, host);
        // Cleared before building, so a shape that fails is not retried and logged on every sync,
        // only after a new change.
        collider.ShapeDirty = false;
        var affine = AffineOf(collider, host);
        collider.BuiltAffine = affine;
        _shapes.Clear();
        try
        {
            collider.BuildShapes(affine, _shapes);
            foreach (var shape in _shapes)
            {
                var fixture = host.Body.CreateFixture(shape);
                collider.Dress(fixture);
                collider.Fixtures.Add(fixture);
            }
        }
        catch (Exception e)
        {
            _runtime.Log.Warning($"{collider.DescribeForLog()}: its shape could not be built ({e.Message}); it takes part in nothing.");
            // Drops fixtures added before the failure, so no partial shape stays in the world.
            RemoveFixtures(collider, host);
        }

        ApplyFilter(collider);
        if (host.Body.BodyType != ABodyType.Static)
        {
            host.Body.Awake = true;
        }
    }

    private void ApplyFilter(Collider collider)
    {
        var layer = collider.Object.Layer;
        var effective = LayerCollisionMatrix.Effective(layer);
        var category = (Category)(1 << effective);
        var mask = (Category)Layers.MaskFor(effective);
        foreach (var fixture in collider.Fixtures)
        {
            fixture.CollisionCategories = category;
            fixture.CollidesWith = mask;
        }

        // Keeps the raw layer, not the effective one, because SyncColliders compares it with
        // Object.Layer.
        collider.FilterLayer = layer;
        collider.FilterVersion = Layers.Version;
    }
}
