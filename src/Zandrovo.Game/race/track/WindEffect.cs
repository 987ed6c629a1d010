namespace Scripts.Race;

/// <summary>Lets the wind blow at speed, once the start is over.</summary>
public sealed class WindEffect : Component
{
    public required ParticleEmitter windEffectParticleSystem;
    public required float minSpeedForWind;

    /// <summary>Set once the countdown exists, which needs the track first.</summary>
    public CountDown countDown = null!;

    public void ControlWindEffect(float speed)
    {
        if (countDown.GetCounter() > 0 || countDown.GetTrafficLightCounter() > 0)
            return;

        if (speed > minSpeedForWind && !windEffectParticleSystem.IsPlaying)
            windEffectParticleSystem.Play();
        else if (speed < minSpeedForWind)
            windEffectParticleSystem.Stop();
    }
}
