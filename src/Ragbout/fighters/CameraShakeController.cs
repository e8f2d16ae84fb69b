using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Fighters;

/// <summary>
/// Shakes the follow camera for a moment after a hit, through the camera rig's noise. Placed on the rig's object it
/// shakes that rig's camera.
/// </summary>
public sealed class CameraShakeController : Behaviour
{
    public float ShakeDuration = 0.3f;
    public float ShakeAmplitude = 1.2f;
    public float ShakeFrequency = 2f;
    public float ShakeElapsedTime;
    public FollowCamera? VirtualCamera;
    public CameraNoise? virtualCameraNoise;

    protected override void Start()
    {
        VirtualCamera ??= GetComponent<FollowCamera>();
        if (VirtualCamera != null) virtualCameraNoise = VirtualCamera.GetComponent<CameraNoise>();
    }

    /// <summary>The player's screen-shake setting switched off: hits no longer shake the camera.</summary>
    [ThreadStatic] public static bool Off;

    /// <summary>Starts (or restarts) a full shake, unless the player switched shaking off.</summary>
    public void activeShake()
    {
        if (!Off) ShakeElapsedTime = ShakeDuration;
    }

    protected override void Update()
    {
        if (VirtualCamera == null || virtualCameraNoise == null) return;
        if (ShakeElapsedTime > 0f)
        {
            virtualCameraNoise.AmplitudeGain = ShakeAmplitude;
            virtualCameraNoise.FrequencyGain = ShakeFrequency;
            ShakeElapsedTime -= Time.DeltaTime;
        }
        else
        {
            virtualCameraNoise.AmplitudeGain = 0f;
            ShakeElapsedTime = 0f;
        }
    }
}
