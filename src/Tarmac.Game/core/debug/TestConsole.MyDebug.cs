using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;

namespace Tarmac.Game.Core;

public sealed partial class TestConsole
{
    /// <summary>
    /// Draws the console while <see cref="DeveloperMode"/> is on: a "Clear" and a "Show"/"Hide" button in the lower
    /// right corner and, while open, the numbered entries in a scroll view. The entries are shared by every console of a runtime and kept across scene loads until cleared.
    /// </summary>
    public sealed class MyDebug : Component
    {
        public const string ShowCaption = "Show";
        public const string HideCaption = "Hide";

        public Vector2 m_scroll;
        public bool m_shown;
        public string m_caption = ShowCaption;
        public float scale;

        private OverlayGui? _gui;

        /// <summary>The second column of the current runtime's entries (empty outside a runtime, as are the others).</summary>
        public static List<string> messages => Slot?.Messages ?? [];

        public static List<string> names => Slot?.Names ?? [];

        public static bool isShow
        {
            get => Slot?.IsShow ?? false;
            set => Slot?.IsShow = value;
        }

        /// <summary>
        /// Appends one entry: <paramref name="name"/> is its first column, <paramref name="message"/> its second. Past
        /// <see cref="messagesNum"/> entries the oldest goes, since every scene's console takes the log for the whole run.
        /// </summary>
        public static void Add(string name, string message)
        {
            names.Add(name);
            messages.Add(message);
            if (names.Count > Math.Max(1, messagesNum))
            {
                names.RemoveAt(0);
                messages.RemoveAt(0);
            }
        }

        public static void Clear()
        {
            names.Clear();
            messages.Clear();
        }

        /// <summary>The text of entry <paramref name="index"/> (from 0) as the list shows it, numbered from 1.</summary>
        public static string EntryText(int index) => $" <{index + 1}> {names[index]} : {messages[index]}";

        protected override void OnFirstFrame() => scale = MathF.Floor(Runtime.Screen.Width / 720f);

        protected override void OnOverlay(OverlayPass overlay)
        {
            if (!DeveloperMode.IsOn(Runtime))
            {
                return;
            }

            var gui = _gui ??= new OverlayGui(Runtime);
            float w = Runtime.Screen.Width;
            float h = Runtime.Screen.Height;
            var buttonFont = 20f * scale;
            var side = 50f * scale;
            if (gui.Button(new Rect(w - (140f * scale), h - (70f * scale), side, side), "Clear", buttonFont))
            {
                Clear();
            }

            if (gui.Button(new Rect(w - (70f * scale), h - (70f * scale), side, side), m_caption, buttonFont))
            {
                m_shown = !m_shown;
                m_caption = m_shown ? HideCaption : ShowCaption;
            }

            if (!m_shown)
            {
                return;
            }

            m_scroll = gui.BeginScrollView(new Rect(25f * scale, 10f * scale, 0.8f * w, 0.5f * h), new Vector2(0.8f * w, (300f * scale) + 75000f), m_scroll);
            var style = new OverlayTextStyle(10f * scale, Color.Black, WordWrap: true);
            var spacing = 10f * scale;
            var y = 50f * scale;
            for (var i = 0; i < names.Count; i++)
            {
                var text = EntryText(i);
                // The label is as wide as the screen but measured at a wrap width of the screen's height, as the console always was.
                var labelHeight = gui.CalcHeight(text, style, h);
                y += spacing;
                gui.Label(new Rect(0f, y, w, labelHeight), text, style);
                y += labelHeight + spacing;
            }

            gui.EndScrollView();
        }
    }
}
