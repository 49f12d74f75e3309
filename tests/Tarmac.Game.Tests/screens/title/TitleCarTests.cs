/*
 * Follows the title cars in the headless scene from None through Move to End. The first test
 * covers a full run and the hand-over to the next car, with the wheels' physics settings at both
 * ends. The second leaves the manager a single car and checks that its run is not repeated.
 */
using Tarmac.Game.Screens.Title;
using static Tarmac.Game.Screens.Title.TitleCar;

namespace Tarmac.Game.Tests.Screens.Title;

public sealed class TitleCarTests
{
    [Fact]
    public void The_first_car_sets_off_at_2_s_drives_left_parks_at_60_and_hands_over_to_the_next()
    {
        using var title = new TitleScreen();
        var cars = title.Cars.titleCars;
        Assert.True(cars.Length >= 2);
        Assert.All(cars, c => Assert.Equal(CarState.None, c.m_playerState));

        Assert.True(title.Screen.RunUntil(() => cars[0].m_playerState == CarState.Move, 3f));
        Assert.InRange(title.Screen.Now, TitleCarManager.FirstCarAfterSeconds - 0.02f, TitleCarManager.FirstCarAfterSeconds + 0.04f);
        Assert.Equal(StartX, cars[0].Transform.Position.X, 0.2f);
        Assert.All(new[] { cars[0].frontWheel, cars[0].backWheel }, w => Assert.False(w.FreezeRotation));
        Assert.All(new[] { cars[0].frontWheel, cars[0].backWheel }, w => Assert.Equal(0f, w.AngularDrag));

        title.Screen.RunFor(3f);
        Assert.True(cars[0].Transform.Position.X < StartX - 5f, $"the car only got to x = {cars[0].Transform.Position.X}");
        // The sign depends on the turning direction, so the size is compared. The ceiling follows
        // driveSpeed: a value of 10 allows 1200.
        Assert.InRange(MathF.Abs(cars[0].frontWheel.AngularVelocity), 1f, (cars[0].driveSpeed * 100f) + 200f);

        Assert.True(title.Screen.RunUntil(() => cars[0].m_playerState == CarState.End, 30f));
        // The band reaches further to the left, 3 units against 0.5, which leaves room for a car
        // that was moving left when it ended its run.
        Assert.InRange(cars[0].Transform.Position.X, ParkX - 3f, ParkX + 0.5f);
        Assert.All(new[] { cars[0].frontWheel, cars[0].backWheel }, w => Assert.True(w.FreezeRotation && w.AngularDrag == ParkedAngularDrag));
        // No frame runs between the two checks, so the second car must already be moving when the
        // first one reads End.
        Assert.Equal(CarState.Move, cars[1].m_playerState);
        Assert.Equal(StartX, cars[1].Transform.Position.X, 0.2f);
    }

    [Fact]
    public void A_single_car_parks_itself_for_good_after_its_first_run()
    {
        using var title = new TitleScreen(beforeFirstFrame: runtime =>
        {
            // The list is cut before the components start, so the manager never works with the
            // longer one.
            var manager = runtime.FindComponent<TitleCarManager>()!;
            manager.titleCars = [manager.titleCars[0]];
        });
        var car = title.Cars.titleCars[0];

        Assert.True(title.Screen.RunUntil(() => car.m_playerState == CarState.End, 30f));
        // Eight seconds is well beyond the first car's 2 s wait, so a second start would show as a
        // state other than End.
        title.Screen.RunFor(8f);

        Assert.Equal(CarState.End, car.m_playerState);
        Assert.InRange(car.Transform.Position.X, ParkX - 3f, ParkX + 0.5f);
        Assert.Equal(0, title.Cars.index);
    }
}
