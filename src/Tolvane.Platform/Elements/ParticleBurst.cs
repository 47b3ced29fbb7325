/*
 * Emits short-lived picture nodes as children of its own node and moves them by simple physics.
 * Emit creates each node with its Image and puts a record in the live list; Update then ages,
 * moves and fades the records until their life runs out. It runs on real time, so scaled game time
 * does not slow it.
 */
using System.Numerics;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Elements;

/// <summary>Throws a burst of small pictures outward from the node; they fall, spin and fade, then vanish.</summary>
public sealed class ParticleBurst : Component
{
    private readonly List<Particle> live = [];

    public Sprite? Sprite { get; set; }
    public Vector2 ParticleSize { get; set; } = new(40, 40);
    public float Speed { get; set; } = 700;
    public float Gravity { get; set; } = 1400;
    public float Lifetime { get; set; } = 1.2f;

    public int LiveCount => live.Count;

    public void Emit(int count)
    {
        var random = Runtime.Random;
        for (int i = 0; i < count; i++)
        {
            var node = Node.AddChild("particle");
            node.Size = ParticleSize;
            node.Add(new Image { Sprite = Sprite });
            float angle = random.Value() * MathF.PI * 2;
            float speed = Speed * (0.4f + 0.6f * random.Value());
            // Gravity adds to Y, so down is positive and the -0.6 tilts the burst upward: the
            // vertical factor runs from -1.6 to 0.4.
            var velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle) - 0.6f) * speed;
            live.Add(new Particle(node, velocity, (random.Value() - 0.5f) * 720, Lifetime * (0.7f + 0.3f * random.Value())));
        }
    }

    protected internal override void Update()
    {
        float dt = Runtime.Clock.RealDeltaTime;
        // Walking backwards lets RemoveAt shift only entries already handled.
        for (int i = live.Count - 1; i >= 0; i--)
        {
            var p = live[i];
            p.Age += dt;
            if (p.Age >= p.Life || p.Node.IsDestroyed)
            {
                p.Node.Destroy();
                live.RemoveAt(i);
                continue;
            }
            p.Velocity += new Vector2(0, Gravity * dt);
            p.Node.Position += p.Velocity * dt;
            p.Node.Rotation += p.Spin * dt;
            var image = p.Node.GetComponent<Image>()!;
            // Age is below Life here, so the division never meets a zero Life and the alpha stays
            // above 0.
            image.Tint = Rgba.White.WithAlpha(1 - p.Age / p.Life);
        }
    }

    private sealed class Particle(Node node, Vector2 velocity, float spin, float life)
    {
        public Node Node { get; } = node;
        public Vector2 Velocity { get; set; } = velocity;
        public float Spin { get; } = spin;
        public float Life { get; } = life;
        public float Age { get; set; }
    }
}
