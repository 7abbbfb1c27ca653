namespace LanternRun.Game.Meta;

/// <summary>The two timers of the box record, which the egg screen and the chest screen share.</summary>
public static class BoxTimers
{
    /// <summary>The normal box has not been activated; the free box is refilling.</summary>
    private const int Waiting = 1;

    /// <summary>The normal box has been activated; the free box is ready.</summary>
    private const int Armed = 2;

    public static long FreeCooldownMs => Config.Constants.freeboxCD * OrmoDateUtil.MINUTE;

    extension(SBox box)
    {
        public bool IsNormalActivated
        {
            get => box.normalboxstatus != Waiting;
            set => box.normalboxstatus = value ? Armed : Waiting;
        }

        public bool IsFreeReady
        {
            get => box.freeboxstatus == Armed;
            set => box.freeboxstatus = value ? Armed : Waiting;
        }

        public long NormalMsLeft => box.normalboxStamp - OrmoDateUtil.CurrentUnixMs();

        public long FreeMsLeft => box.freeboxStamp - OrmoDateUtil.CurrentUnixMs();

        public void ActivateNormal()
        {
            box.IsNormalActivated = true;
            box.normalboxStamp = OrmoDateUtil.CurrentUnixMs() + Config.Constants.normalboxCD * OrmoDateUtil.MINUTE;
        }

        public void RestartFreeCountdown() => box.freeboxStamp = OrmoDateUtil.CurrentUnixMs() + FreeCooldownMs;
    }
}
