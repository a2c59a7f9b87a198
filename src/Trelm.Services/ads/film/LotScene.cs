/*
 * Animates the car park for the film. The constructor makes the sprites once, and HouseAd calls
 * Pose with the film's time in each frame. Pose sends the tapped cars off one per act, clears the
 * other cars just before the finale, grows the stars and leaves the hand and its ripple to
 * PoseHand. Nothing is remembered between calls, so time may jump back when the film repeats.
 */
namespace Trelm.Services;

/// <summary>The film's car park, from above: a hand taps one car out in each act, and three stars take their places.</summary>
internal sealed class LotScene
{
    /// <summary>
    /// Seconds from the start of an act to its tap. The car's departure and the ripple both start
    /// from it.
    /// </summary>
    private const float Tapped = 0.1f;

    /// <summary>In the order of the acts. Each drives off the way it faces, and so frees the next.</summary>
    private static readonly (Vector2 Place, float Heading)[] Tappable =
        [(new(275, 85), 0), (new(5, 85), 0), (new(-120, -80), 180)];

    private static readonly (Vector2 Place, float Heading, uint Colour)[] Others =
        [(new(-275, 85), 0, 0x3FC24F), (new(165, -80), 180, 0x9B51E0)];

    private readonly RectNode[] cars;
    private readonly RectNode[] others;
    private readonly RectNode[] stars;
    private readonly RectNode ripple;
    private readonly RectNode hand;

    public LotScene(RectNode lot)
    {
        cars = [.. HouseAd.Colours.Select(colour => lot.Sprite("car", paint: colour))];
        others = [.. Others.Select(car => lot.Sprite("car", paint: Color.Hex(car.Colour)))];
        stars = [lot.Sprite("star"), lot.Sprite("star"), lot.Sprite("star")];
        ripple = lot.Sprite("ring");
        hand = lot.Sprite("hand");
    }

    public void Pose(float time)
    {
        for (var act = 0; act < cars.Length; act++)
            Drive(cars[act], Tappable[act].Place, Tappable[act].Heading, time - act * HouseAd.ActSeconds - Tapped);
        // These leave together at 3.7 seconds and are gone at 4.2, when the first star begins to
        // grow.
        for (var index = 0; index < others.Length; index++)
            Drive(others[index], Others[index].Place, Others[index].Heading, time - HouseAd.FinaleStart + 0.5f);

        for (var index = 0; index < stars.Length; index++)
        {
            // Runs -1, 0, 1 from left to right. The middle star is larger and higher, and each
            // starts 0.15 seconds after the one before.
            var side = index - 1;
            var grown = time.Ramp(HouseAd.FinaleStart + 0.15f * index, 0.35f, Ease.OutBack) * (side == 0 ? 1.35f : 1.05f);
            stars[index].Pose(new(255 * side, side == 0 ? 25 : -10), grown, -12 * side + 4 * MathF.Sin(time * 3 + index));
        }

        PoseHand(time);
    }

    /// <summary>
    /// Before the tap sinceTap is negative, the ramps give 0 and the car stands at its place. Then
    /// it swells briefly and covers 1000 units in half a second, after which scale 0 hides it. The
    /// cosine sets the direction: heading 0 drives right, 180 left.
    /// </summary>
    private static void Drive(RectNode car, Vector2 place, float heading, float sinceTap)
    {
        var driven = 1000 * sinceTap.Ramp(0, 0.5f, Ease.InQuad) * MathF.Cos(float.DegreesToRadians(heading));
        car.Pose(place + new Vector2(driven, 0), sinceTap < 0.5f ? 1 + 0.1f * sinceTap.Arc(0, 0.2f) : 0, heading);
    }

    private void PoseHand(float time)
    {
        // Capped at the last act, so in the finale inAct grows past 1.4 instead of the index
        // leaving the array.
        var act = Math.Min((int)(time / HouseAd.ActSeconds), cars.Length - 1);
        var inAct = time - act * HouseAd.ActSeconds;
        var next = Tappable[Math.Min(act + 1, cars.Length - 1)].Place;
        // Glides to the next car between 0.7 and 1.3 seconds of the act. In the last act the next
        // place is the current one, so the hand stays put.
        var fingertip = Vector2.Lerp(Tappable[act].Place, next, inAct.Ramp(0.7f, 0.6f, Ease.InOutSine));
        var leaving = time.Ramp(HouseAd.FinaleStart - 0.8f, 0.25f, Ease.InBack);
        hand.Pose(fingertip + new Vector2(40, -85), 1 - 0.18f * inAct.Arc(0, 0.24f) - leaving, 15);

        // Scale 0 hides the ring until the tap. It then widens for 0.4 seconds while fading out
        // completely.
        var spread = inAct.Ramp(Tapped, 0.4f, Ease.OutQuad);
        ripple.Pose(Tappable[act].Place, 2.4f * spread);
        ripple.Get<Image>()!.Color = Color.White.WithAlpha(1 - spread);
    }
}
