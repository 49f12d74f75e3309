/*
 * Drives each service truck on the flat ground of a TruckRig into both blocked ends, and checks
 * separately that each is built with its colliders, tags and parts. A drive fills the momentum
 * with taps, holds a finger until the truck reports the end and hands back the top speed. Wheel
 * positions and body tilt are checked before, between and after the drives, since hard
 * acceleration or braking could pull the joints apart.
 */
using System.Numerics;
using Tarmac.Engine.Physics;
using Tarmac.Game.Apron.Trucks;
using Tarmac.Game.Apron.Trucks.Driver;
using State = Tarmac.Game.Kit.CarMoveTool2D.MoveState;

namespace Tarmac.Game.Tests.Apron.Trucks;

public sealed class TruckDriveTests
{
    [Theory]
    [MemberData(nameof(Trucks.Names), MemberType = typeof(Trucks))]
    public void Each_truck_drives_at_full_momentum_into_either_end_and_back_and_stays_in_one_piece(string name)
    {
        using var rig = Trucks.Rig(name);
        rig.Truck.SetUserControl(true);
        AssertInOnePiece(rig);

        var top = DriveInto(rig, -1f, () => rig.Truck.m_blockedLeft);
        Assert.True(top > 6f, $"{name} only reached {top} units per second");
        Assert.Equal(State.Brake, rig.Truck.m_state);
        // Two seconds are allowed for braking; after them the truck must stand almost still and
        // the driver must be back to Idle.
        rig.Run(2f);
        Assert.InRange(rig.Body.Velocity.X, -0.2f, 0.2f);
        Assert.Equal(DriverScript.DriveState.Idle, rig.Truck.driver.driverState);
        AssertInOnePiece(rig);

        // Starts from the left end, so this drive crosses the whole stretch between the zones.
        DriveInto(rig, 1f, () => rig.Truck.m_blockedRight);
        Assert.True(rig.Truck.frontWheel!.FreezeRotation && rig.Truck.backWheel!.FreezeRotation, "the wheels are not held");

        // The right end only holds the wheels; once the momentum has decayed the truck coasts out on free wheels.
        rig.Run(6f);
        Assert.InRange(rig.Body.Velocity.X, -0.3f, 0.3f);
        // The zone is 40 wide and centred at 50, so its near edge is at x = 30. The truck may rest
        // between 26.5 and 38, just short of that edge or a little inside.
        Assert.InRange(rig.Body.Position.X, TruckRig.ZoneEdge - 3.5f, TruckRig.ZoneEdge + 8f);
        AssertInOnePiece(rig);
    }

    [Theory]
    [InlineData(nameof(ChangeWheelCarScript), null)]
    [InlineData(nameof(ChouShuiCarScript), "ChouShuiCheTou")]
    [InlineData(nameof(JiaYouCarScript), "ChouShuiCheTou")]
    [InlineData(nameof(QianYinCarScript), null)]
    [InlineData(nameof(ZhuangHuoCarScript), "ZhuangHuoCheTou")]
    public void Each_truck_has_its_player_collider_its_head_and_its_scene_parts(string name, string? headTag)
    {
        using var rig = Trucks.Rig(name);
        var truck = rig.Truck;
        // Inactive children are included, so a head collider on a switched-off part still counts.
        var colliders = truck.Object.GetComponentsInChildren<Collider>(includeInactive: true);

        Assert.Equal("Player", truck.Object.Tag);
        Assert.NotNull(truck.Object.GetComponent<BoxCollider>());
        Assert.Equal(headTag is null ? 0 : 1, colliders.Count(c => c.Object.Tag == headTag));
        Assert.Same(truck.driver.Object.Transform.Parent, truck.Transform.Find(TruckBuilder.SeatName));
        Assert.All([truck.frontWheel!, truck.backWheel!], w => Assert.Same(truck.carBody, w.GetComponent<WheelJoint>()!.ConnectedBody));
        // Only these two kinds have parts of their own to check; another truck passes through
        // without a match.
        switch (truck)
        {
            case PortTruck port:
                Assert.Same(port.gameObject_JiaYouKou, port.boxCollider2D_JiaYouKou.Object);
                Assert.False(port.boxCollider2D_JiaYouKou.Enabled);
                break;
            case ZhuangHuoCarScript cargo:
                Assert.Same(truck.Transform, cargo.gameObject_CarChuanSongMinY.Transform.Parent);
                break;
        }

        Assert.DoesNotContain(rig.Host.Log, e => e.Level >= Tarmac.Engine.Logging.LogLevel.Warning);
    }

    /// <summary>Taps ahead until the momentum is full, holds the finger there until the end is reached; the top speed.</summary>
    private static float DriveInto(TruckRig rig, float side, Func<bool> reached)
    {
        // Fixed once, 10 units from where the truck stands. Tap does not step the host, so all six
        // taps land ahead of a truck that has not moved yet, and together they bring the momentum
        // to 200.
        var ahead = rig.Body.Position.X + (side * 10f);
        for (var i = 0; i < 6; i++)
        {
            rig.Tap(ahead);
        }

        Assert.Equal(200f, rig.Truck.speed_CarFoce);
        Assert.Equal(side < 0f ? State.MoveLeft : State.MoveRight, rig.Truck.m_state);
        Assert.Equal(DriverScript.DriveState.Drive, rig.Truck.driver.driverState);
        var screen = rig.Camera.WorldToScreenPoint(new Vector3(ahead, 1f, 0f));
        // The finger stays at one screen point although the truck drives past it: the first drive
        // starts near x = 0 with the finger at about -10, while the left zone begins at -30.
        rig.Input.OnFingerDown(0, new Vector2(screen.X, screen.Y));
        var top = 0f;
        // The condition runs before each step and notes the speed before asking for the end, so
        // the frame that reaches the end is measured too. After 20 s without success the message
        // tells where the truck stuck.
        Assert.True(rig.RunUntil(() => { top = MathF.Max(top, MathF.Abs(rig.Body.Velocity.X)); return reached(); }, 20f), $"the truck never reached the end: x {rig.Body.Position.X}, v {rig.Body.Velocity.X}, {rig.Truck.m_state}, {rig.Truck.speed_CarFoce}");
        rig.Input.OnFingerUp(0, new Vector2(screen.X, screen.Y), 1f);
        return top;
    }

    /// <summary>Both wheels still on their joints' axles (within the spring's travel) and the body upright.</summary>
    private static void AssertInOnePiece(TruckRig rig)
    {
        var angle = rig.Body.Rotation * MathF.PI / 180f;
        foreach (var (wheel, at) in new[] { (rig.Truck.frontWheel!, TruckBuilder.FrontWheelAt), (rig.Truck.backWheel!, TruckBuilder.BackWheelAt) })
        {
            var offset = wheel.Position - rig.Body.Position;
            // Turns the offset back by the body's angle, so that a tilted truck is measured along
            // its own axes. At 90 degrees a wheel at (0, 1) from the body comes out as (1, 0).
            var local = new Vector2((MathF.Cos(angle) * offset.X) + (MathF.Sin(angle) * offset.Y), (-MathF.Sin(angle) * offset.X) + (MathF.Cos(angle) * offset.Y));
            Assert.InRange(local.X - at.X, -0.05f, 0.05f);
            Assert.InRange(local.Y - at.Y, -0.3f, 0.3f);
        }

        Assert.InRange(rig.Body.Rotation, -10f, 10f);
    }
}
