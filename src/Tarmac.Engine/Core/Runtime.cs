using Tarmac.Engine.Audio;
using Tarmac.Engine.Input;
using Tarmac.Engine.Logging;
using Tarmac.Engine.Physics;
using Tarmac.Engine.Platform;
using Tarmac.Engine.Rendering;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Scenes;
using Tarmac.Engine.Timing;
using Tarmac.Engine.Tweens;

namespace Tarmac.Engine.Core;

/// <summary>
/// One running engine: the objects, the clock, the schedulers and the services. A host creates it and
/// calls <see cref="Step"/> once a frame; the frame order is fixed and the same headless and windowed.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    /// <summary>Physics steps beyond this many in one frame are dropped, so a slow frame cannot snowball.</summary>
    public const int MaxPhysicsStepsPerFrame = 5;

    [ThreadStatic]
    private static Runtime? _current;

    private readonly PhaseList _physicsStepHooks = new();
    private readonly PhaseList _frameHooks = new();
    private readonly PhaseList _lateFrameHooks = new();
    private readonly PhaseList _overlayHooks = new();
    private readonly List<Component> _startQueue = [];
    private readonly List<Action> _physicsStepWorkers = [];

    public Runtime(RuntimeOptions options)
    {
        _current = this;
        Options = options;
        Log = new Logger(() => Clock.FrameCount);
        Random = new RandomSource(options.RandomSeed);
        Screen = new ScreenInfo(options.ScreenWidth, options.ScreenHeight);
        Preferences = options.Preferences ?? new MemoryPreferences();
        AndroidBridge = options.AndroidBridge ?? new RecordingAndroidBridge(Log.Message);
        Analytics = options.Analytics ?? new RecordingAnalyticsClient();
        Network = options.Reachability ?? new FixedNetworkReachability(NetworkReachability.NotReachable);
        StoreCountry = options.StoreCountry ?? new FixedStoreCountry("US");
        UrlOpener = options.UrlOpener ?? new RecordingUrlOpener();
        Routines = new RoutineScheduler(this);
        TimedCalls = new TimedCallScheduler(this);
        Scenes = new SceneManager(this);
        Resources = new ResourceLoader(this, Path.Combine(options.AssetsRoot, "resources"));
        WavImporter.Register(Resources, Log);
        Audio = new AudioSystem(options.Audio ?? new RecordingAudioBackend(), Log);
        Tweens = new TweenRunner(this);
        Physics = new PhysicsWorld(this);
        Skeletons = new Animation.SkeletonRunner(this);
        LanguageService = options.LanguageService ?? new EnvironmentLanguageService(Environment.GetEnvironmentVariable, options.Language);
        if (options.Language is { } asked && LanguageCode.Parse(asked) is null)
        {
            Log.Warning($"the language setting \"{asked}\" names no language; following the system's");
        }

        UIEvents = new UI.UIEventDispatcher(this);
    }

    /// <summary>The runtime of the calling thread: the one most recently created or stepped on it.</summary>
    public static Runtime? Current => _current;

    public RuntimeOptions Options { get; }

    public Clock Clock { get; } = new();

    public RandomSource Random { get; }

    public Logger Log { get; }

    /// <summary>State the game keeps for this runtime alone (its singletons), in place of process-wide statics.</summary>
    public RuntimeSlots Slots { get; } = new();

    public InputState Input { get; } = new();

    public ScreenInfo Screen { get; }

    public SceneManager Scenes { get; }

    public ResourceLoader Resources { get; }

    public OverlayPass Overlay { get; } = new();

    public TweenRunner Tweens { get; }

    /// <summary>The 2D physics world; it steps in every physics step, after the step hooks and step tweens.</summary>
    public PhysicsWorld Physics { get; }

    public Animation.SkeletonRunner Skeletons { get; }

    public EffectRunner Effects { get; } = new();

    /// <summary>Blends what moved in physics steps between the last two steps when it is drawn.</summary>
    public StepInterpolation Interpolation { get; } = new();

    public VisibilityPass Visibility { get; } = new();

    public AudioSystem Audio { get; }

    public IPreferences Preferences { get; }

    public IAndroidBridge AndroidBridge { get; }

    public IAnalyticsClient Analytics { get; }

    /// <summary>Whether the device has a network at all.</summary>
    public INetworkReachability Network { get; }

    /// <summary>The store account's country, for the choices that depend on it.</summary>
    public IStoreCountry StoreCountry { get; }

    /// <summary>Where <see cref="OpenUrl"/> sends the addresses it lets through.</summary>
    public IUrlOpener UrlOpener { get; }

    /// <summary>Where the player's language comes from: the options' service, else the environment with the options' override.</summary>
    public ILanguageService LanguageService { get; }

    public SystemLanguage Language => LanguageService.Language;

    /// <summary>The UI event system: it hears the frame's touches first in step 4, before any other consumer.</summary>
    public UI.UIEventDispatcher UIEvents { get; }

    public PlatformKind Platform => Options.Platform;

    /// <summary>The frame rate the game asks of the host; null leaves the host's own choice.</summary>
    public int? TargetFrameRate { get; set; }

    /// <summary>True once the game has asked to quit; the host ends its loop after the frame.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Draws the frame in a window; null when headless.</summary>
    public IFrameRenderer? Renderer { get; set; }

    internal RoutineScheduler Routines { get; }

    internal TimedCallScheduler TimedCalls { get; }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> (capped at 0.1 s) in the engine's fixed order.</summary>
    public void Step(float deltaSeconds)
    {
        _current = this;
        Clock.BeginFrame(deltaSeconds);
        Input.Sample();
        RunPendingStarts();
        RunPhysicsSteps();
        Input.Dispatch(this);
        _frameHooks.Visit(static c => c.Runtime.Invoke(c, static x => x.OnFrame()));
        Routines.TickFrame();
        TimedCalls.Tick();
        Tweens.AdvanceFrame(Clock.FrameDelta, Clock.UnscaledDeltaTime);
        Skeletons.Advance(Clock.FrameDelta);
        Effects.Advance(Clock.FrameDelta);
        _lateFrameHooks.Visit(static c => c.Runtime.Invoke(c, static x => x.OnLateFrame()));
        FlushDestroyed();
        Visibility.Update(this);
        Audio.AdvanceFrame(Clock.UnscaledDeltaTime, Clock.FrameCount);
        Overlay.Begin();
        _overlayHooks.Visit(static c => c.Runtime.Invoke(c, static x => x.OnOverlay(x.Runtime.Overlay)));
        DrawFrame();
        Routines.TickEndOfFrame();
        Scenes.ApplyPendingSwitch();
    }

    /// <summary>Raised each time the game asks the application to quit.</summary>
    public event Action? QuitRequested;

    /// <summary>Asks the host to end the application after this frame.</summary>
    public void RequestQuit()
    {
        IsQuitRequested = true;
        EventRaiser.Raise(Log, QuitRequested, "quit listener", static h => h());
    }

    /// <summary>Adds work to every physics step after the step hooks (the physics world registers here).</summary>
    public void AddPhysicsStepWorker(Action worker) => _physicsStepWorkers.Add(worker);

    /// <summary>Runs an action as game code: an exception is logged with the component's name and goes no further.</summary>
    public void Invoke(Component component, Action<Component> action)
    {
        try
        {
            action(component);
        }
        catch (Exception e)
        {
            Log.Exception(e, component.DescribeForLog());
        }
    }

    /// <summary>
    /// <see cref="Invoke(Component, Action{Component})"/> with a value handed to the action, so a hook called often
    /// (contacts, every step) needs no capturing lambda, which would be allocated at each call.
    /// </summary>
    public void Invoke<TState>(Component component, TState state, Action<Component, TState> action)
    {
        try
        {
            action(component, state);
        }
        catch (Exception e)
        {
            Log.Exception(e, component.DescribeForLog());
        }
    }

    /// <summary>Runs a callback as game code, naming <paramref name="context"/> if it throws.</summary>
    public void Invoke(string context, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e, context);
        }
    }

    public void Dispose()
    {
        foreach (var root in RootObjects().ToArray())
        {
            DestroyNow(root);
        }

        Routines.StopAll();
        Audio.Dispose();
        Slots.Clear();
        if (_current == this)
        {
            _current = null;
        }
    }

    internal void QueueStart(Component component)
    {
        if (component.IsQueuedForStart)
        {
            return;
        }

        component.IsQueuedForStart = true;
        _startQueue.Add(component);
    }

    private void RunPendingStarts()
    {
        if (_startQueue.Count == 0)
        {
            return;
        }

        var due = _startQueue.ToArray();
        _startQueue.Clear();
        foreach (var component in due)
        {
            component.IsQueuedForStart = false;
            if (component.IsDestroyed || component.HasStarted || !component.IsActiveAndEnabled)
            {
                continue;
            }

            component.HasStarted = true;
            Invoke(component, static c => c.OnFirstFrame());
            var hooks = HookDetector.HooksOf(component.GetType());
            if (hooks.HasFlag(Hook.PhysicsStep))
            {
                _physicsStepHooks.Add(component);
            }

            if (hooks.HasFlag(Hook.Frame))
            {
                _frameHooks.Add(component);
            }

            if (hooks.HasFlag(Hook.LateFrame))
            {
                _lateFrameHooks.Add(component);
            }

            if (hooks.HasFlag(Hook.Overlay))
            {
                _overlayHooks.Add(component);
            }
        }
    }

    private void RunPhysicsSteps()
    {
        var steps = 0;
        while (steps < MaxPhysicsStepsPerFrame && Clock.TryBeginStep())
        {
            steps++;
            RunPendingStarts();
            _physicsStepHooks.Visit(static c => c.Runtime.Invoke(c, static x => x.OnPhysicsStep()));
            Tweens.AdvancePhysicsStep(Clock.FixedDeltaTime);
            foreach (var worker in _physicsStepWorkers)
            {
                worker();
            }

            Routines.TickPhysicsStep();
            Interpolation.EndStep();
            Clock.EndStep();
        }

        Clock.SkipStepsBehind();
        Interpolation.AfterSteps(Clock);
    }

    private void DrawFrame()
    {
        if (Renderer is null)
        {
            return;
        }

        try
        {
            Renderer.DrawFrame(this);
        }
        catch (Exception e)
        {
            Log.Exception(e, "renderer");
        }
    }
}
