/*
 * Carries two interface sounds as ready-made objects; playing either does nothing, because the
 * method has an empty body.
 */
namespace Orchard.Game;

public sealed partial class AudioPlayer : Component
{
    public customAudio button_click = new(), panel_up = new();
    public class customAudio { public void play_withoutGM(AudioPlayer p) { } }
}
