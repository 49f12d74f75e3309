/*
 * Gathers single sounds and the lists of the themed classes into one flat list, in the order
 * written. Entries carry a render delegate rather than audio, so building the list renders none of
 * them; a track is made only when a caller invokes Render.
 */
namespace Tarmac.Tools.SoundGen.Sounds;

/// <summary>Every sound the generator makes. A new sound is one line here and a small file beside this one.</summary>
internal static class SoundCatalog
{
    /// <summary>
    /// Built once, when the class is initialised; each spread copies in that class's entries at
    /// that point. Names are the exact file names the game plays by, so they must stay unique
    /// across the spread lists too, and nothing here checks for a clash.
    /// </summary>
    public static IReadOnlyList<Sound> All { get; } =
    [
        new("click_button", ClickButton.Render),
        new("bgm_loading", LoadingMusic.Render, IsLoop: true),
        new("bgm_title", TitleMusic.Render, IsLoop: true),
        new("bgm_plane_drag", PlaneDragMusic.Render, IsLoop: true),
        new("amb_car_idle", TruckEngine.Idle, IsLoop: true),
        new("plane_jet_idel", JetIdle.Render, IsLoop: true),
        .. CaptainSounds.All,
        .. UfoSounds.All,
        .. PlaneSounds.All,
        .. LuggageSounds.All,
        .. SelectPlaneSounds.All,
        .. ChuBingSounds.All,
        .. PassengerSounds.All,
        .. TitleScreenSounds.All,
        .. ShellSounds.All,
        .. TruckSounds.All,
        .. ZhuangHuoSounds.All,
        .. JetPackSounds.All,
        .. WindCurrentSounds.All,
        .. BlackHoleSounds.All,
        .. WheelSounds.All,
        .. HoseSounds.All,
        .. SnowStormSounds.All,
        .. SuperDinoSounds.All,
        .. BalloonSounds.All,
        .. GraspingDinoSounds.All,
        .. SceneryLightSounds.All,
        .. PterosaurSounds.All,
        .. ThunderSounds.All,
        .. CandyFlossSounds.All,
        .. WaterSounds.All,
    ];
}
