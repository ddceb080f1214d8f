/*
 * Draws the pages about memory, system, screen, quality and environment. DrawExpanded calls
 * DrawInformation, which picks the page's method from the selected type. The pages read their
 * values afresh at each draw, and the only state kept here is the scroll position of the system
 * page. Their buttons act at once, during the draw: they collect garbage, toggle full screen,
 * change the quality or quit.
 */
using System.Runtime.InteropServices;

namespace Brickyard;

// The pages about the device and the app.
public partial class Debugger
{
    /// <summary>
    /// Shown both as the project's name and as the company's.
    /// </summary>
    private const string ProductName = "Brickyard";
    private const float SystemHeight = 265;

    /// <summary>For what the host does not report, and for what would identify the machine in a screenshot.</summary>
    private const string Unknown = "n/a";

    /// <summary>
    /// Handed to Gui.Scroll and replaced by its result at each draw, which carries the position
    /// over to the next one.
    /// </summary>
    private Vector2 systemScroll;

    private void DrawInformation()
    {
        Gui.Label($"{_debugType} Information");
        // The console page needs no case, because DrawExpanded sends it to DrawConsole instead.
        switch (_debugType)
        {
            case DebugType.Memory:
                DrawMemory();
                break;
            case DebugType.System:
                systemScroll = Gui.Scroll(systemScroll, SystemHeight, DrawSystem);
                break;
            case DebugType.Screen:
                DrawScreen();
                break;
            case DebugType.Quality:
                DrawQuality();
                break;
            case DebugType.Environment:
                DrawEnvironment();
                break;
        }
    }

    private static void DrawMemory()
    {
        // Assets that nothing holds are ordinary garbage; an aggressive collection also hands their memory back to the system.
        if (Gui.Button("卸载未使用的资源", ButtonHeight)) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, true, true);
        // Collects all generations too, but without the aggressive mode's return of memory to the
        // system.
        if (Gui.Button("使用GC垃圾回收", ButtonHeight)) GC.Collect();
    }

    private static void DrawSystem()
    {
        Gui.Label("操作系统：" + Device.OperatingSystem);
        Gui.Label($"系统内存：{Device.Megabytes}MB");
        Gui.Label("处理器：" + Device.Processor);
        Gui.Label("处理器数量：" + Device.Cores);
        Gui.Label("显卡：" + Device.Graphics);
        Gui.Label("显卡类型：OpenGL");
        Gui.Label("显存：" + Unknown);
        Gui.Label("显卡标识：" + Unknown);
        Gui.Label("显卡供应商：" + Unknown);
        Gui.Label("显卡供应商标识码：" + Unknown);
        Gui.Label("设备模式：" + RuntimeInformation.RuntimeIdentifier);
        Gui.Label("设备名称：" + Unknown);
        Gui.Label("设备类型：Desktop");
        Gui.Label("设备标识：" + Unknown);
    }

    private static void DrawScreen()
    {
        Gui.Label("DPI：" + Unknown);
        Gui.Label($"分辨率：{(int)Device.WantedResolution.X} x {(int)Device.WantedResolution.Y}");
        // With no handler set, the button does nothing.
        if (Gui.Button("全屏", ButtonHeight)) Device.ToggleFullScreen?.Invoke();
    }

    private static void DrawQuality()
    {
        // Read before the buttons run, so a press shows in the label only at the next draw.
        int level = Device.QualityLevel;
        // The level is an index into the names: with four names, 0 is marked lowest, 3 highest,
        // and 1 and 2 get no mark.
        string limit = level == 0 ? " [最低]" : level == Device.QualityNames.Count - 1 ? " [最高]" : "";
        Gui.Label("图形质量：" + Device.QualityNames[level] + limit);
        if (Gui.Button("降低一级图形质量", ButtonHeight)) Device.QualityLevel--;
        if (Gui.Button("提升一级图形质量", ButtonHeight)) Device.QualityLevel++;
    }

    private static void DrawEnvironment()
    {
        Gui.Label("项目名称：" + ProductName);
        Gui.Label("项目版本：" + Settings.Current.AppVersion);
        // Takes the version of the assembly that defines World, followed by the name and version
        // of the .NET runtime.
        Gui.Label($"引擎版本：{typeof(World).Assembly.GetName().Version} ({RuntimeInformation.FrameworkDescription})");
        Gui.Label("公司名称：" + ProductName);
        if (Gui.Button("退出程序", ButtonHeight)) World.Quit();
    }
}
