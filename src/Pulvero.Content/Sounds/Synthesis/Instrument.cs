namespace Pulvero.Content;

/// <summary>Makes a note from its frequency and from how long it is held, which struck instruments ignore.</summary>
internal sealed class Instrument(Func<float, float, Signal> note)
{
    public Signal Note(float hz, float seconds = 0.2f) => note(hz, seconds);

    /// <summary>Plays a phrase in <see cref="Notation"/>, with <paramref name="step"/> seconds to a word.</summary>
    public Signal Play(string phrase, float step = 0.08f) => Signal.Layered(
    [
        .. from strike in Notation.Strikes(phrase)
           from key in Notation.Keys(strike.Word)
           select (strike.Step * step, note(Notation.Hz(key), strike.Steps * step)),
    ]);
}
