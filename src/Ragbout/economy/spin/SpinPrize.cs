namespace Ragbout.Economy.Spin;

/// <summary>What a wheel sector pays.</summary>
public enum SpinPrize
{
    None,
    Coins,
    Costume,
    Weapon,
    ThreePowers,
    OnePower,
}

/// <summary>The award by angle: the wheel's stop (whole degrees, 0 to −315) gives the sector and its prize.</summary>
public static class SpinPrizes
{
    /// <summary>The sector (45 to 360) the wheel stopped on, 0 for a stop between sectors.</summary>
    public static int SectorAt(int stoppedAt) => stoppedAt switch
    {
        0 => 360,
        -45 or -90 or -135 or -180 or -225 or -270 or -315 => -stoppedAt,
        _ => 0,
    };

    public static SpinPrize Of(int sector) => sector switch
    {
        360 or 315 or 225 or 135 => SpinPrize.Coins,
        270 => SpinPrize.Costume,
        180 => SpinPrize.Weapon,
        90 => SpinPrize.ThreePowers,
        45 => SpinPrize.OnePower,
        _ => SpinPrize.None,
    };
}
