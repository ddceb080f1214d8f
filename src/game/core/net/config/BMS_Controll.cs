namespace Brickyard;

/// <summary>The server's switches. "Chaping" is an interstitial; RQ is the building game, WM jump ball and VH the fit game.</summary>
public class BMS_Controll : BMS_Base
{
    public DataInfo? data;

    /// <summary>A new one holds the built-in values, which apply wherever the server is silent.</summary>
    public class DataInfo
    {
        /// <summary>Real seconds between two interstitials; 0 for no wait.</summary>
        public int chapingjiange = 30;

        /// <summary>Jelly race: how strongly the racer answers the finger.</summary>
        public float Scale_Val = 0.1f;

        /// <summary>Jelly race: the smallest movement that steers, in pixels.</summary>
        public float Pixel_Val = 10;

        /// <summary>Jelly race: seconds before the finish view shows its last step.</summary>
        public float GQAN;

        public int FirstFull = 60;

        /// <summary>The master switch of the interstitials.</summary>
        public int chaping = 1;

        /// <summary>Jelly race: the first level that ends with an interstitial (0 for none), and every how many after it.</summary>
        public int[] GQchaping = [0, 2];

        /// <summary>Jelly race: seconds before the roll view shows its close button.</summary>
        public int CJAN = 2;

        /// <summary>Jelly race: seconds from setting a level up to an interstitial; 0 for none.</summary>
        public float HostFull;

        /// <summary>Seconds before the level-up and ornament popups show their close buttons.</summary>
        public int RQ_PopupPadlock;

        public int RQ_Ornament;
        public int RQ_Level;

        /// <summary>Seconds of play before the first automatic interstitial (0 for none), and between the later ones.</summary>
        public int[] RQ_chaping = [0, 0];

        public int WM_Levelchaping;

        /// <summary>Seconds between interstitials during play; 0 for none.</summary>
        public int WM_Gamechaping;

        public float JumpBall_CtrlSpeed = 0.5f;
        public int[] OpenState = [1, 0, 1];
        public int MorePlay = 1;

        // The hub's buttons, each {shown, locked behind a video}: building, jelly race, fit game, food game, jump ball.
        public int[] RQmodel = [1, 1];
        public int[] DPmodel = [1, 1];
        public int[] LKmodel = [1, 1];
        public int[] KTmodel = [1, 1];
        public int[] QNmodel = [1, 1];

        /// <summary>Fit game: bonus walls in a level.</summary>
        public int LK_RATE_WALL_COUNT = 10;

        public int Open_MoreMode = 1;

        /// <summary>Jelly race: 1 asks for an interstitial when a level is set up.</summary>
        public int FWchaping;

        public int VH_Levelchaping;
        public int VH_LevelFailchaping;

        /// <summary>The games index these arrays freely, so one that came missing or short gets its built-in value back.</summary>
        internal void RestoreShortArrays()
        {
            var builtIn = new DataInfo();
            Restore(ref GQchaping, builtIn.GQchaping);
            Restore(ref RQ_chaping, builtIn.RQ_chaping);
            Restore(ref OpenState, builtIn.OpenState);
            Restore(ref RQmodel, builtIn.RQmodel);
            Restore(ref DPmodel, builtIn.DPmodel);
            Restore(ref LKmodel, builtIn.LKmodel);
            Restore(ref KTmodel, builtIn.KTmodel);
            Restore(ref QNmodel, builtIn.QNmodel);
        }

        private static void Restore(ref int[] received, int[] builtIn)
        {
            if (received is null || received.Length < builtIn.Length) received = builtIn;
        }
    }
}
