/*
 * Fills the runtime with what the game can load, in one call to Register. Scenes go in as a name
 * and a lambda around a layout's Build, so a layout runs only when that lambda is invoked, while
 * the resource templates made here with Create are built on the spot and stored under a path.
 * Register loads no scene itself; FirstScene only names the one to begin with. Because layouts
 * look up paths as they build, Register has to finish before the first scene is built.
 */
using Tarmac.Engine.Core;

namespace Tarmac.Game;

/// <summary>Registers every object template and scene layout of the game with a runtime.</summary>
public static class GameContent
{
    /// <summary>The scene the build starts in.</summary>
    public const string FirstScene = Screens.Splash.SplashLayout.SceneName;

    public static void Register(Runtime runtime)
    {
        runtime.UIEvents.DepthRule = Kit.SpriteSortingDepthRule.Instance;
        runtime.Scenes.Register(Screens.Loading.LoadingLayout.SceneName, () => Screens.Loading.LoadingLayout.Build(runtime));
        runtime.Scenes.Register(Apron.ChuBing.ChuBingLayout.SceneName, () => Apron.ChuBing.ChuBingLayout.Build(runtime));
        runtime.Scenes.Register(Apron.ZhuangHuo.ZhuangHuoLayout.SceneName, () => Apron.ZhuangHuo.ZhuangHuoLayout.Build(runtime));
        Apron.ZhuangHuo.ZhuangHuoCargoTemplates.Register(runtime);
        runtime.Scenes.Register(Apron.WeiXiu.WeiXiuLayout.SceneName, () => Apron.WeiXiu.WeiXiuLayout.Build(runtime));
        runtime.Scenes.Register(Apron.QianYin.QianYinLayout.SceneName, () => Apron.QianYin.QianYinLayout.Build(runtime));
        runtime.Scenes.Register(Apron.QingXi.QingXiLayout.SceneName, () => Apron.QingXi.QingXiLayout.Build(runtime));
        // ChangeWheelLayout.Build loads the template at HintTemplates.GuideSignPath and uses the
        // result without a null check. This line can still stand before HintTemplates.Register,
        // because the load waits until the lambda runs.
        runtime.Scenes.Register(Apron.ChangeWheel.ChangeWheelManager.SceneName, () => Apron.ChangeWheel.ChangeWheelLayout.Build(runtime));
        runtime.Scenes.Register(Apron.ChouShui.ChouShuiManager.Name, () => Apron.ChouShui.ChouShuiLayout.Build(runtime));
        runtime.Scenes.Register(Apron.JiaYou.JiaYouManager.Name, () => Apron.JiaYou.JiaYouLayout.Build(runtime));
        Kit.HintTemplates.Register(runtime);
        Kit.SceneKitTemplates.Register(runtime);
        Flight.Encounters.IceSnowTemplates.Register(runtime);
        Flight.Encounters.MianHuaTangTemplates.Register(runtime);
        runtime.Scenes.Register(Screens.Splash.SplashLayout.SceneName, () => Screens.Splash.SplashLayout.Build(runtime));
        runtime.Scenes.Register(Screens.Logo.LogoLayout.SceneName, () => Screens.Logo.LogoLayout.Build(runtime));
        runtime.Scenes.Register(Screens.Title.TitleLayout.SceneName, () => Screens.Title.TitleLayout.Build(runtime));
        // One layout serves all the routes, each under its own scene name. The foreach variable is
        // new on each pass, so each lambda keeps its own route; with a variable declared outside
        // the loop, every name would build the last route.
        foreach (var route in Flight.Countries.FlightRoutes.All)
        {
            runtime.Scenes.Register(route.SceneName, () => Flight.Countries.FlightLayout.Build(runtime, route));
        }

        runtime.Scenes.Register(Screens.Select.SelectPlaneLayout.SceneName, () => Screens.Select.SelectPlaneLayout.Build(runtime));
        runtime.Scenes.Register(Screens.Select.SelectMapLayout.SceneName, () => Screens.Select.SelectMapLayout.Build(runtime));
        runtime.Scenes.Register(Terminal.Anjian.AnJianLayout.SceneName, () => Terminal.Anjian.AnJianLayout.Build(runtime));
        runtime.Scenes.Register(Terminal.Anjianren.AnJianRenLayout.SceneName, () => Terminal.Anjianren.AnJianRenLayout.Build(runtime));
        runtime.Resources.RegisterTemplate(Core.App.ResourcePath, Core.AppTemplate.Create());
        Extras.Ad.AdViewTemplate.Register(runtime);
        runtime.Resources.RegisterTemplate(Core.MgrPrefab.NumLockViewPath, Extras.Lock.NumLockViewTemplate.Create());
        // Create is called once per path, so the Android and the Apple path each hold a template
        // from the same builder, and a change to that builder shows under both.
        runtime.Resources.RegisterTemplate(Core.MgrPrefab.NoNetworkAndroidPath, Screens.Shell.NoNetworkTemplate.Create());
        runtime.Resources.RegisterTemplate(Core.MgrPrefab.NoNetworkApplePath, Screens.Shell.NoNetworkTemplate.Create());
        runtime.Resources.RegisterTemplate(Screens.Shell.ConfirmViewTemplate.ResourcePath, Screens.Shell.ConfirmViewTemplate.Create());
        Screens.Shell.InfoPageTemplate.Register(runtime);
        runtime.Resources.RegisterTemplate(Screens.Win.WinSceneTemplate.ResourcePath, Screens.Win.WinSceneTemplate.Create());
    }
}
