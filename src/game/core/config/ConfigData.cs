/*
 * Loads the small games' tables in two independent steps and keeps their readers for the rest of
 * the program. A step starts all its loads together; each load's callback stores its reader and
 * then counts one table off, and the last one runs the action given to the step. The language
 * action runs inside its table's callback, so the rows are not yet indexed by text at that moment.
 */
namespace Brickyard;

/// <summary>The small games' tables. Each is loaded once, in one of two steps, and is missing until then.</summary>
public static class ConfigData
{
    public static LanguageCfgReader language { get; set; } = null!;
    public static Fit_RoleCfgReader fit_role { get; set; } = null!;
    public static GuideCfgReader guide { get; set; } = null!;
    public static Jelly_GlobalCfgReader jelly_global { get; set; } = null!;
    public static Jelly_LuckDrawCfgReader jelly_luckdraw { get; set; } = null!;
    public static Jelly_RoleCfgReader jelly_role { get; set; } = null!;
    public static Jelly_SectionCfgReader jelly_section { get; set; } = null!;
    public static Jelly_SignCfgReader jelly_sign { get; set; } = null!;
    public static JumpBallCfgCfgReader jumpballcfg { get; set; } = null!;

    private static readonly Step mStep1 = new(
        () => LanguageCfgReader.Init(reader => { language = reader; Step1ConfigCheck(); }));

    /// <summary>
    /// Each callback stores its reader before it counts, so the action finds all eight tables in
    /// place. A new table needs its own entry here.
    /// </summary>
    private static readonly Step mStep2 = new(
        () => Fit_RoleCfgReader.Init(reader => { fit_role = reader; Step2ConfigCheck(); }),
        () => GuideCfgReader.Init(reader => { guide = reader; Step2ConfigCheck(); }),
        () => Jelly_GlobalCfgReader.Init(reader => { jelly_global = reader; Step2ConfigCheck(); }),
        () => Jelly_LuckDrawCfgReader.Init(reader => { jelly_luckdraw = reader; Step2ConfigCheck(); }),
        () => Jelly_RoleCfgReader.Init(reader => { jelly_role = reader; Step2ConfigCheck(); }),
        () => Jelly_SectionCfgReader.Init(reader => { jelly_section = reader; Step2ConfigCheck(); }),
        () => Jelly_SignCfgReader.Init(reader => { jelly_sign = reader; Step2ConfigCheck(); }),
        () => JumpBallCfgCfgReader.Init(reader => { jumpballcfg = reader; Step2ConfigCheck(); }));

    /// <summary>The language table, needed from the start.</summary>
    public static void Step1(Action? done) => mStep1.Run(done);

    /// <summary>The eight tables of the games, needed when the hub opens.</summary>
    public static void Step2(Action? done) => mStep2.Run(done);

    public static void Step1ConfigCheck() => mStep1.CountTable();

    public static void Step2ConfigCheck() => mStep2.CountTable();

    private sealed class Step(params Action[] loads)
    {
        /// <summary>
        /// Starts at the number of loads, eight for the second step, and reaches zero when the last
        /// table is stored.
        /// </summary>
        private int tablesLeft = loads.Length;
        private bool started;
        private Action? whenDone;

        /// <summary>Asking again while the tables load only replaces the action.</summary>
        public void Run(Action? done)
        {
            if (tablesLeft <= 0)
            {
                // With the tables already there, the action runs at once, before this method
                // returns.
                done?.Invoke();
                return;
            }
            whenDone = done;
            if (started) return;
            // Set before the loads start, so that a call made during them cannot start them again.
            started = true;
            foreach (Action load in loads) load();
        }

        /// <summary>
        /// A table that cannot be read never gets here, so its step stays open and the action does
        /// not run.
        /// </summary>
        public void CountTable()
        {
            if (--tablesLeft == 0) whenDone?.Invoke();
        }
    }
}
