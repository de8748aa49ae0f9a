/*
 * Starts a night race once for a normal and once for a low-end device and looks at the glass of
 * the bike's mirrors. Normally the glass must show the very texture that the bike's own rear
 * camera draws into. On a low-end device that camera is off, and the glass carries a still picture
 * tinted by the scene light.
 */
namespace Brimlane.Tests;

public class MirrorTests
{
    const int NightStage = 4;

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_mirrors_reflect_the_rear_view_or_on_a_low_end_device_a_painted_road_on_the_plain_model(
        bool isLowEnd)
    {
        Track.Start(NightStage, isLowEnd: isLowEnd);

        var bike = Track.Bike.Object;
        // Inactive children are searched too, as the low-end case expects this camera not to be
        // live; Single also fails if the bike carries a second one.
        var rear = bike.GetAllInChildren<Camera>(includeInactive: true).Single();
        var glass = bike.GetAllInChildren<MeshRenderer>().Single(part => part.Object.Name == RearMirrors.GlassName);
        var (picture, tint) = (glass.Material!.MainTexture, glass.Material.Colour);

        if (isLowEnd)
        {
            Assert.False(rear.IsLive);
            Assert.IsNotType<RenderTexture>(picture);
            Assert.Equal(TimeOfDayControllor.Singleton.GetLightColor(), tint);
            Assert.True(tint.R < 0.5f, "The night dims the painted road.");
        }
        else
        {
            Assert.True(rear.IsLive);
            Assert.Same(rear.Target, picture);
            Assert.Equal(Colour.White, tint);
        }

        Assert.Same(Camera.Main, MotorManager.Singleton.userMotor.camMove!.Object.Get<Camera>());

        // A low-end device rides a copy of the plain model, whatever bike was chosen.
        Assert.Equal($"{(isLowEnd ? "Motor" : MotorParse.Singleton.curMotor.id)}(Clone)", bike.Name);
    }
}
