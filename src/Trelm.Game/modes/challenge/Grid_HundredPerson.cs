namespace Zeltar;

/// <summary>One head of the challenge's crowd. Its first child is the face, which sinks when the head is eliminated.</summary>
public sealed class Grid_HundredPerson : Component
{
    private const float SinkDepth = 70;

    private static readonly Color Underwater = Color.Hex(0x58B8FF);

    public RectNode RectTransform => (RectNode)Node;

    private RectNode Face => (RectNode)Node.Children[0];

    /// <summary>Also undoes a death.</summary>
    public void UpdateIcon(FakeRankData who)
    {
        Face.KillTweens();
        Sink(0);
        Face.ShowFace(who);
    }

    public void ShowDead()
    {
        Node.At<ParticleEmitter>("Splash").Play();
        Tweens.Value(0, 0.995f, 1, Sink).SetTarget(Face);
    }

    // The face is cut off from below as it goes down, so that its lower edge stays at the waterline.
    private void Sink(float rate)
    {
        Face.AnchoredPosition = new(0, -SinkDepth * rate);
        Face.Require<CanvasGroup>().Alpha = 1 - rate * rate;
        foreach (var image in (Image[])[Face.Require<Image>(), Face.Children[0].Require<Image>()])
        {
            image.Fill = ImageFill.FromTop;
            image.FillAmount = 1 - rate;
            image.Color = Color.Lerp(Color.White, Underwater, rate);
        }
    }
}
