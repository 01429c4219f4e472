using Cellmunch.Engine.Graphics;

namespace Cellmunch.Engine.Widgets;

/// <summary>Throws small sprites from random points of its rectangle; they fly, fall, tumble and fade.</summary>
public class Particles(params string[] spriteNames) : Widget
{
    private readonly List<Particle> alive = [];
    private float owed;

    /// <summary>How many are thrown at once when playing begins.</summary>
    public int Burst { get; set; }

    /// <summary>How many are thrown every second while playing.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 2;

    public float StartSize { get; set; } = 16;

    public float StartSpeed { get; set; } = 300;

    /// <summary>The share by which lifetime, size and speed may fall short at random.</summary>
    public float Variation { get; set; } = 0.5f;

    /// <summary>In degrees; 90 is upwards.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public float Gravity { get; set; }

    /// <summary>How fast speed decays, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; set; }

    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public bool IsPlaying { get; private set; }

    public int Count => alive.Count;

    public void Play()
    {
        IsPlaying = true;
        owed += Burst;
    }

    /// <summary>Throws no more; those in the air fly on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        (IsPlaying, owed) = (false, 0);
        if (clear)
            alive.Clear();
    }

    internal override void Tick(float seconds)
    {
        for (owed += IsPlaying ? Rate * seconds : 0; owed >= 1; owed--)
            alive.Add(Throw(App.Current.Host.Random));
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    internal override void Draw(Painter painter)
    {
        foreach (var particle in alive)
        {
            if (particle.Sprite is not { } sprite)
                continue;
            var fade = Math.Min(1, 4 * (1 - particle.Age / particle.Lifetime));
            var box = Rect.Around(Vector2.Zero, sprite.Size * (particle.Size / sprite.Size.X));
            var canvas = painter.Canvas;
            canvas.Save();
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(particle.Spin * (particle.Age + particle.Lifetime));
            var paint = painter.Picture(particle.Color * Color.WithAlpha(Color.A * fade));
            canvas.DrawImage(sprite.Texture.Image, sprite.Source, Painter.Flip(box), Painter.Smooth, paint);
            canvas.Restore();
        }
    }

    private Particle Throw(Random random)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Spread * (random.NextSingle() - 0.5f)));
        return new Particle
        {
            Sprite = App.Current.Atlases.Find(spriteNames[random.Next(spriteNames.Length)]),
            Color = Colors[random.Next(Colors.Count)],
            Position = LocalRect.Min + Size * new Vector2(random.NextSingle(), random.NextSingle()),
            Velocity = new Vector2(cos, sin) * Varied(StartSpeed),
            Size = Varied(StartSize),
            Lifetime = Varied(Lifetime),
            Spin = Spin * (2 * random.NextSingle() - 1),
        };

        float Varied(float most) => most * (1 - Variation * random.NextSingle());
    }

    private struct Particle
    {
        public Sprite? Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Lifetime;
        public float Spin;
        public float Age;
    }
}
