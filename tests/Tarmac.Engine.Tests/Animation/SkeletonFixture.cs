/*
 * Builds a throwaway asset folder holding one skeleton and one square picture, then starts a
 * headless host on it, so animation tests run against real files. The constructor writes the files
 * before it creates the host, and resource paths such as "Animations/Test" are relative to the
 * folder's "resources" subfolder and leave out the extension. Tests get skeletons from Spawn,
 * which assigns the loaded data, and step them through Host or by hand. Whoever creates a fixture
 * must dispose it, which ends the host and deletes the folder.
 */
using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Hosting;
using Tarmac.Engine.Platform;

namespace Tarmac.Engine.Tests.Animation;

/// <summary>A temporary asset folder with a small skeleton ("Animations/Test") and a headless host to play it in.</summary>
public sealed class SkeletonFixture : IDisposable
{
    /// <summary>
    /// Expected values throughout the animation tests are worked out from these numbers. Several
    /// entries are out of order on purpose of the checks that use them: slots are not listed by
    /// draw order, and walk's events are not listed by time. Walk and run hold one arm key each, so
    /// their arm angle is the same at any time, which makes mixes and track overrides easy to
    /// calculate.
    /// </summary>
    public const string Json = """
        {
          "bones": [
            { "name": "root" },
            { "name": "body", "parent": "root", "y": 1 },
            { "name": "arm", "parent": "body", "x": 1, "length": 0.5 }
          ],
          "slots": [
            { "name": "arm", "bone": "arm", "order": 2, "attachment": "arm" },
            { "name": "body", "bone": "body", "order": 1, "attachment": "body", "color": "#FFFFFF80" },
            { "name": "eye", "bone": "body", "order": 2, "attachment": "eye_open" }
          ],
          "attachments": {
            "body": { "picture": "Textures/Test/box" },
            "arm": { "picture": "Textures/Test/box", "x": 0.5, "scaleY": 0.5, "pivotX": 0 },
            "eye_open": { "picture": "Textures/Test/box", "scaleX": 0.2, "scaleY": 0.2 },
            "eye_closed": { "picture": "Textures/Test/box", "scaleX": 0.2, "scaleY": 0.05 }
          },
          "animations": {
            "swing": {
              "duration": 4,
              "bones": {
                "arm": { "rotate": [ { "time": 0, "value": 0 }, { "time": 1, "value": 90, "ease": "OutQuad" }, { "time": 2, "value": 0, "ease": "stepped" }, { "time": 3, "value": 45 } ] },
                "body": {
                  "translate": [ { "time": 0 }, { "time": 2, "x": 2, "y": -1 } ],
                  "scale": [ { "time": 0 }, { "time": 2, "x": 3, "y": 1 } ]
                }
              }
            },
            "walk": {
              "duration": 1,
              "bones": { "arm": { "rotate": [ { "time": 0, "value": 10 } ] } },
              "events": [ { "time": 0.9, "name": "c" }, { "time": 0, "name": "a" }, { "time": 0.5, "name": "step", "int": 3, "float": 0.5, "string": "left" } ]
            },
            "run": { "duration": 0.5, "bones": { "arm": { "rotate": [ { "time": 0, "value": -30 } ] } } },
            "blink": {
              "duration": 1,
              "slots": {
                "eye": { "attachment": [ { "time": 0.5, "name": "eye_closed" }, { "time": 0.75, "name": "eye_open" } ] },
                "body": { "color": [ { "time": 0, "color": "#FF000000" }, { "time": 1, "color": "#FF0000FF" } ] }
              }
            }
          }
        }
        """;

    /// <summary>
    /// A unique folder for each fixture, so test classes running in parallel can't overwrite each
    /// other's files. As a field initialiser it runs before the constructor body that fills it.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("tarmac-skeleton-").FullName;

    public SkeletonFixture()
    {
        var resources = Path.Combine(_root, "resources");
        // WriteAllText does not create folders, so both must exist before the files are written.
        Directory.CreateDirectory(Path.Combine(resources, "Animations"));
        Directory.CreateDirectory(Path.Combine(resources, "Textures", "Test"));
        File.WriteAllText(Path.Combine(resources, "Animations", "Test.skeleton"), Json);
        // At 100 by 100 pixels the picture measures 1 by 1 world units, so an attachment's scale
        // is also its size in units.
        File.WriteAllText(Path.Combine(resources, "Textures", "Test", "box.svg"),
            "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"100\" viewBox=\"0 0 100 100\"><rect width=\"100\" height=\"100\"/></svg>");
        // The assets root is the folder above "resources", not "resources" itself.
        Host = new HeadlessHost(new RuntimeOptions { AssetsRoot = _root, Preferences = new MemoryPreferences() });
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public string ResourcesRoot => Path.Combine(_root, "resources");

    /// <summary>
    /// Goes through the resource loader on each access. The loader answers a bad file with null, so
    /// the exception here makes a broken fixture fail at its source instead of as a null reference
    /// inside some test.
    /// </summary>
    public SkeletonData Data => Runtime.Resources.Load<SkeletonData>("Animations/Test")
        ?? throw new InvalidOperationException("the test skeleton did not load");

    /// <summary>A new object with an enabled skeleton made from the test data.</summary>
    public Skeleton Spawn(string name = "Dino")
    {
        var skeleton = new SceneObject(Runtime, name).AddComponent<Skeleton>();
        skeleton.Data = Data;
        return skeleton;
    }

    public void Dispose()
    {
        // The host goes first so that it is no longer running on the folder when that is deleted.
        Host.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}
