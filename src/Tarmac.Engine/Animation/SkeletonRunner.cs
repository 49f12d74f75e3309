using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Engine.Animation;

/// <summary>
/// Advances the enabled skeletons once a frame, in step 6 after tweens, by the scaled frame delta, in the order they
/// were enabled. It also teaches the resource loader ".skeleton" files (JSON skeleton data), so
/// <c>Resources.Load&lt;SkeletonData&gt;("Animations/Name")</c> works.
/// </summary>
public sealed class SkeletonRunner
{
    public const string FileExtension = ".skeleton";

    private readonly Runtime _runtime;
    private readonly List<Skeleton> _skeletons = [];
    private readonly List<Skeleton> _walk = [];

    public SkeletonRunner(Runtime runtime)
    {
        _runtime = runtime;
        runtime.Resources.RegisterImporter(FileExtension, Import);
    }

    /// <summary>Skeletons currently advanced.</summary>
    public int Count => _skeletons.Count;

    public void Advance(float deltaSeconds)
    {
        if (_skeletons.Count == 0)
        {
            return;
        }

        // One enabled or disabled by another's callback takes effect from the next frame.
        _walk.Clear();
        _walk.AddRange(_skeletons);
        foreach (var skeleton in _walk)
        {
            if (skeleton.IsActiveAndEnabled)
            {
                _runtime.Invoke(skeleton, c => ((Skeleton)c).Advance(deltaSeconds));
            }
        }
    }

    internal void Add(Skeleton skeleton)
    {
        if (!_skeletons.Contains(skeleton))
        {
            _skeletons.Add(skeleton);
        }
    }

    internal void Remove(Skeleton skeleton) => _skeletons.Remove(skeleton);

    private SkeletonData? Import(string file, string path)
        => SkeletonData.Parse(File.ReadAllText(file), path, picture => _runtime.Resources.Load<Sprite>(picture), _runtime.Log);
}
