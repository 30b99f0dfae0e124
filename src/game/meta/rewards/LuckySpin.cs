namespace Orchard.Game;

/// <summary>The wheel: its pointer races for a second, jumps to a random angle, and slows to a stop from there.</summary>
public sealed partial class LuckySpin : Component
{
    const int TopSpeed = 30;
    const float RaceSeconds = 1;

    /// <summary>Degrees a frame.</summary>
    public static int addSpeed;

    /// <summary>When the spin started.</summary>
    public static double nowTime;

    /// <summary>The race is over; the pointer is slowing down or at rest.</summary>
    public static bool isStop = true;

    public static bool isRotation;

    /// <summary>The angle of the last jump.</summary>
    public static int SaveAnge;

    /// <summary>The pointer, and the ring that glows while it turns.</summary>
    public SceneObject ArrowIcon = null!, guangquan = null!;

    public SceneObject spinCoin = null!, spinLabel = null!;
    public PanelLucky panelLucky = null!;

    /// <summary>The pointer's clockwise angle, and what that was when it last lost speed.</summary>
    public float arengeSpeed, startArenge;

    public bool isResult;

    public static void Reset() => (addSpeed, nowTime, isStop, isRotation, SaveAnge) = (0, 0, true, false, 0);

    /// <summary>Starts a spin that has been paid for.</summary>
    public static void Start()
    {
        (addSpeed, isStop, isRotation, nowTime) = (TopSpeed, false, true, Clock.Time);
        Store.SetInt(OwedKey, 1);
    }

    protected override void Shown()
    {
        arengeSpeed = -ArrowIcon.Rotation;
        addSpeed = TopSpeed;
        SpinCounter.StartDayIfNew();
        ShowPrice();
    }

    protected override void Hidden()
    {
        Reset();
        guangquan.Active = false;
        HidePrize();
        PayInterruptedSpin();
    }

    protected override void EachFrame()
    {
        if (!isRotation)
            return;
        if (!isStop && Clock.Time - nowTime > RaceSeconds)
        {
            (isStop, isResult) = (true, false);
            arengeSpeed = startArenge = SaveAnge = RandomAngle();
        }
        ArrowIcon.Rotation = -arengeSpeed;
        arengeSpeed += addSpeed;
        guangquan.Active = true;
        if (isStop)
            SlowDown();
    }

    static int RandomAngle() => Dice.Range(-180, 180);

    void SlowDown()
    {
        if (arengeSpeed - startArenge > TopSpeed)
            (addSpeed, startArenge) = (addSpeed - 1, arengeSpeed);
        if (addSpeed > 0 || isResult)
            return;
        ResultLastTurtable();
        (isResult, isRotation) = (true, false);
    }

    void ShowPrice()
    {
        spinLabel.Active = SpinCounter.Today == 0;
        spinCoin.Active = !spinLabel.Active;
        spinCoin.Child("num").Get<Label>().Text = "x" + SpinCounter.NextPrice;
    }
}
