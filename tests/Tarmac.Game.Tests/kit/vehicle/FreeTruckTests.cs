/*
 * Steps the truck by single physics steps of 0.02 seconds and reads the spin or speed that each
 * body gains. With no joints between them, a change in one body cannot come from another.
 */
using System.Numerics;
using State = Tarmac.Game.Kit.CarMoveTool2D.MoveState;

namespace Tarmac.Game.Tests.Kit.Vehicle;

/// <summary>The torques on a truck floating free (no gravity, no ground, loose wheels), where each push shows alone.</summary>
public sealed class FreeTruckTests : IDisposable
{
    private readonly CarRig _car = new(ground: false);

    public void Dispose() => _car.Dispose();

    /// <summary>
    /// The limit is a spin of 800 either way, itself included: -800 is still pushed and 801 is not.
    /// The front wheel decides for both, so the back one gets nothing at 801 although it stands
    /// still.
    /// </summary>
    [Theory]
    [InlineData(700f, true)]
    [InlineData(-800f, true)]
    [InlineData(801f, false)]
    [InlineData(-1000f, false)]
    public void Wheel_torque_goes_to_both_wheels_only_while_the_front_wheel_spins_within_the_limit(float frontSpin, bool pushed)
    {
        _car.Truck.SetState(State.MoveLeft);
        _car.Scene.Game.Host.Step();
        _car.Front.AngularVelocity = frontSpin;
        _car.Back.AngularVelocity = 0f;

        _car.Scene.Game.Host.StepFrames(1, 0.02f);

        Assert.Equal(pushed, _car.Front.AngularVelocity > frontSpin + 1f);
        Assert.Equal(pushed, _car.Back.AngularVelocity > 1f);
    }

    /// <summary>
    /// At 50 degrees the push is negative, turning back towards 0. An angle of 300 is the same as
    /// -60, so its push is positive. Both 40 and -30 lie within 45 and get none.
    /// </summary>
    [Theory]
    [InlineData(50f, -1)]
    [InlineData(300f, 1)]
    [InlineData(40f, 0)]
    [InlineData(-30f, 0)]
    public void A_tilt_past_45_degrees_is_pushed_back_upright(float angle, int sign)
    {
        _car.Body.Object.Transform.EulerAngles = new Vector3(0f, 0f, angle);
        // Removes the drag, so the spin read afterwards is not damped.
        _car.Body.AngularDrag = 0f;
        _car.Scene.Game.Host.StepFrames(1, 0.02f);

        Assert.Equal(sign, Math.Sign(MathF.Round(_car.Body.AngularVelocity, 3)));
    }

    [Fact]
    public void In_water_the_drive_is_a_small_torque_plus_a_push_on_each_wheel()
    {
        _car.Truck.isWater = true;
        _car.Truck.SetState(State.MoveRight);
        _car.Scene.Game.Host.StepFrames(5, 0.02f);

        Assert.True(_car.Front.Velocity.X > 0f && _car.Back.Velocity.X > 0f);
        // Negative spin is clockwise, which rolls a wheel to the right. The body stays at rest
        // because the loose wheels cannot pull it along.
        Assert.True(_car.Front.AngularVelocity < 0f);
        Assert.Equal(0f, _car.Body.Velocity.X, 3);
    }
}
