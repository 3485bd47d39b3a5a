using System.Globalization;

namespace Honkville.Game.App;

/// <summary>Shows the frames a second, averaged over each half second and coloured by how playable they are.</summary>
public class FPS(Label txtFPS, string format = "{0:F2} FPS") : Component
{
    const float updateInterval = 0.5f;
    const float Unplayable = 10, Smooth = 30;

    float accum, timeleft = updateInterval;
    int frames;

    // Real time gives the same figure as game time does, and still gives one while the game is paused.
    protected override void Update()
    {
        if (Time.RealDelta <= 0)
            return;
        timeleft -= Time.RealDelta;
        accum += 1 / Time.RealDelta;
        frames++;
        if (timeleft > 0)
            return;

        float fps = accum / frames;
        txtFPS.Text = string.Format(CultureInfo.InvariantCulture, format, fps);
        txtFPS.Color = Color.Hex(fps switch { < Unplayable => 0xFF0000u, < Smooth => 0xFFEB04u, _ => 0x00FF00u });
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}
