/*
 * Collects log lines and draws them as one page of the window. LogHandler stores each line and
 * raises the count of its level; DrawConsole then shows the level toggles, the filtered list and
 * the full text of the selected line. The lines, the counts and the selected index depend on each
 * other, so ClearLog resets them together.
 */
using System.Globalization;

namespace Brickyard;

// The page that collects the log.
public partial class Debugger
{
    private const float ListHeight = 165;
    private const float DetailHeight = 100;

    private readonly List<LogData> _logInformations = [];

    /// <summary>
    /// Levels are looked up here by name, so a logged level whose name has no key throws. The order
    /// of the entries is the order of the toggles.
    /// </summary>
    private readonly OrderedDictionary<string, Level> levels = new()
    {
        ["Info"] = new(Color.White),
        ["Warning"] = new(Color.Yellow),
        ["Error"] = new(Color.Red),
        ["Fatal"] = new(Color.Red),
    };

    private int _currentLogIndex = -1;
    private Vector2 listScroll;
    private Vector2 detailScroll;

    /// <summary>Red after an error, else yellow after a warning, until the log is cleared.</summary>
    public Color FpsColor => levels["Error"].Count > 0 ? Color.Red : levels["Warning"].Count > 0 ? Color.Yellow : Color.White;

    public void LogHandler(LogLine line)
    {
        // Exceptions have no key of their own in the table, so they are stored and counted as
        // errors.
        string level = line.Level == LogLevel.Exception ? "Error" : line.Level.ToString();
        _logInformations.Add(new LogData(Clock.Now.ToString("HH:mm:ss", CultureInfo.InvariantCulture), level, line.Message, line.Trace));
        levels[level].Count++;
    }

    private void DrawConsole()
    {
        Gui.Row(() =>
        {
            if (Gui.Button("Clear")) ClearLog();
            foreach ((string name, Level level) in levels)
            {
                Gui.Color = level.IsShown ? Color.White : Color.Gray;
                level.IsShown = Gui.Toggle(level.IsShown, $"{name} [{level.Count}]");
            }
        });
        listScroll = Gui.Scroll(listScroll, ListHeight, DrawLines);
        Gui.Color = Color.White;
        detailScroll = Gui.Scroll(detailScroll, DetailHeight, () =>
        {
            // An index of -1 finds no element, which leaves the detail area empty.
            if (_logInformations.ElementAtOrDefault(_currentLogIndex) is { } line) Gui.Label(line.message + "\r\n\r\n" + line.stackTrace);
        });
    }

    private void DrawLines()
    {
        for (int index = 0; index < _logInformations.Count; index++)
        {
            LogData line = _logInformations[index];
            // A hidden line still keeps its index in the full list, so filtering does not shift
            // the selection.
            if (!levels[line.type].IsShown) continue;
            Gui.Color = levels[line.type].Color;
            Gui.Row(() =>
            {
                // Switching off the selected row changes nothing; only switching on another row
                // moves the selection.
                if (Gui.Toggle(_currentLogIndex == index) && _currentLogIndex != index) _currentLogIndex = index;
                Gui.Label($"[{line.type}] [{line.time}] {line.message}");
            });
        }
    }

    private void ClearLog()
    {
        _logInformations.Clear();
        _currentLogIndex = -1;
        foreach (Level level in levels.Values) level.Count = 0;
    }

    private sealed class Level(Color color)
    {
        public Color Color => color;

        public int Count { get; set; }

        public bool IsShown { get; set; } = true;
    }
}
