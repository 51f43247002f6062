using Silkmere.Engine.Animation;
using Silkmere.Game.Emotes;

namespace Silkmere.Content.Emotes;

public static partial class EmoteDances
{
    /// <summary>The parts that the emotes move, and the sixteen motions made of them.</summary>
    private sealed class Dance
    {
        private readonly Node root;
        private readonly Func<SpiderEmotes> emotes;
        private readonly Dictionary<Node, Vector3> rest = [];
        private readonly Node left, right, leftMiddle, rightMiddle;
        private readonly Node biscuit;

        public Dance(Node root, Node legs, Func<SpiderEmotes> emotes)
        {
            (this.root, this.emotes) = (root, emotes);
            (left, right) = (Rest(Goal(legs, "L1")), Rest(Goal(legs, "R1")));
            (leftMiddle, rightMiddle) = (Rest(Goal(legs, "L2")), Rest(Goal(legs, "R2")));
            // Bigger than life, so that they read from where the camera is.
            biscuit = root.Place(EmoteProps.Biscuit.BuildLook(), at: (0, -0.35f, 1.3f));
            Cup = root.Place(EmoteProps.Cup.BuildLook(), at: (0.7f, -0.75f, 1.15f));
            (biscuit.LocalScale, Cup.LocalScale) = (new(1.7f), new(1.8f));
            Cup.Active = biscuit.Active = false;
        }

        public Node Cup { get; }

        private SpiderEmotes Emotes => emotes();

        public IEnumerable<(string Name, Motion Motion)> All() =>
        [
            (Hi, WaveHello()), (Yes, Nod()), (No, ShakeHead()), (Heart, MakeHeart()), (Kiss, BlowKiss()),
            (Applause, Clap()), (Celebrate, Party()), (Dab, DoDab()), (Circle, DrawCircle()), (PointUp, Point()),
            (UpDown, Bob()), (Victory, Vee()), (OmNomNom, Snack()), (Sleep, Doze()), (Coffee, DrinkCoffee()),
            (WeWillRockYou, StompClap()),
        ];

        /// <summary>A front foot raised high and waved from side to side.</summary>
        private Motion WaveHello() => Ending(2.2f)
            .Move(right, t => Toward(right, new(1.3f, 3.1f, 1.5f), Env(t, 0, 0.35f, 1.75f, 2.05f))
                + new Vector3(0.55f * Scalar.Sin(t * 760) * Env(t, 0.35f, 0.5f, 1.55f, 1.75f), 0, 0))
            .Turn(root, t => new(0, 0, -9 * Env(t, 0, 0.35f, 1.75f, 2.05f)))
            .Move(root, t => new(0, 0.1f * Bounce(t, 0.35f, 1.75f, 2.5f), 0))
            .At(0.35f, () => Emotes.PlayHiSound());

        /// <summary>Three nods, with the front feet tapping along.</summary>
        private Motion Nod() => Ending(1.8f)
            .Turn(root, t => new(16 * Scalar.Sin((t - 0.15f) * 900) * Env(t, 0.1f, 0.2f, 1.3f, 1.5f), 0, 0))
            .Move(left, t => new(0, 0.45f * Bounce(t, 0.15f, 1.35f, 2.5f), 0))
            .Move(right, t => new(0, 0.45f * Bounce(t - 0.2f, 0.15f, 1.35f, 2.5f), 0))
            .At(0.2f, () => Emotes.PlayYesSound());

        /// <summary>The head shakes, and a front foot wags: no, no.</summary>
        private Motion ShakeHead() => Ending(1.8f)
            .Turn(root, t => new(0, 20 * Scalar.Sin(t * 900) * Env(t, 0.05f, 0.15f, 1.3f, 1.55f), 0))
            .Move(right, t => Toward(right, new(1.1f, 1.9f, 2.2f), Env(t, 0, 0.3f, 1.3f, 1.6f))
                + new Vector3(0.4f * Scalar.Sin(t * 1080) * Env(t, 0.3f, 0.4f, 1.2f, 1.3f), 0, 0))
            .At(0.15f, () => Emotes.PlayNoSound());

        /// <summary>Both front feet meet over the head, the body beats, and hearts float up.</summary>
        private Motion MakeHeart() => Ending(2.6f)
            .Move(left, t => Toward(left, new(-0.35f, 3.1f, 0.35f), Env(t, 0, 0.45f, 2.1f, 2.45f)))
            .Move(right, t => Toward(right, new(0.35f, 3.1f, 0.35f), Env(t, 0, 0.45f, 2.1f, 2.45f)))
            .Turn(root, t => new(0, 0, 7 * Scalar.Sin(t * 300) * Env(t, 0.4f, 0.6f, 2, 2.3f)))
            .Scale(root, t => Vector3.One * (1 + 0.07f * Beat(t - 0.5f) * Env(t, 0.45f, 0.5f, 2.1f, 2.2f)))
            .At(0.55f, () => Emotes.PlayHeartParticleSystem())
            .At(0.55f, () => Emotes.PlayHeartSound())
            .At(1.45f, () => Emotes.PlayHeartParticleSystem());

        /// <summary>A foot to the mouth, a lean in, and the kiss thrown out with a heart.</summary>
        private Motion BlowKiss() => Ending(2.2f)
            .Move(right, t => Toward(right, new(0.25f, 1, 1.25f), Env(t, 0, 0.4f, 0.7f, 0.85f) - Env(t, 0.7f, 0.85f,
                1.5f, 1.9f)) + Toward(right, new(1.8f, 2.6f, 2.4f), Env(t, 0.7f, 0.95f, 1.5f, 1.9f)))
            .Move(root, t => new(0, 0, 0.35f * Env(t, 0.2f, 0.55f, 0.75f, 1.1f)))
            .Turn(root, t => new(12 * Env(t, 0.2f, 0.55f, 0.75f, 1.1f), -14 * Env(t, 0.8f, 1, 1.5f, 1.9f), 0))
            .At(0.5f, () => Emotes.PlayKissSound())
            .At(0.95f, () => Emotes.PlayHeartParticleSystem());

        /// <summary>Front feet clapping before the face, the body bouncing, and a cheer.</summary>
        private Motion Clap() => Ending(2.6f)
            .Move(left, t => Toward(left, new(-0.3f - 1.1f * Open(t), 2.2f, 1.6f), Env(t, 0, 0.3f, 2.1f, 2.4f)))
            .Move(right, t => Toward(right, new(0.3f + 1.1f * Open(t), 2.2f, 1.6f), Env(t, 0, 0.3f, 2.1f, 2.4f)))
            .Move(root, t => new(0, 0.18f * Bounce(t, 0.3f, 2.1f, 3.6f), 0))
            .Turn(root, t => new Vector3(-8, 12 * Scalar.Sin(t * 260), 0) * Env(t, 0, 0.3f, 2.1f, 2.4f))
            .At(0.45f, () => Emotes.PlayApplauseClapSound())
            .At(0.85f, () => Emotes.PlayApplauseCheerSound())
            .At(1.25f, () => Emotes.PlayApplauseClapSound());

        /// <summary>A crouch, a leap with both feet flung up, and paper everywhere.</summary>
        private Motion Party() => Ending(2.8f)
            .Move(root, t => new(0, -0.45f * Env(t, 0, 0.45f, 0.55f, 0.7f) + 1.7f * Arc(t, 0.65f, 1.35f), 0))
            .Scale(root, t => new Vector3(1 + 0.12f * Env(t, 0, 0.45f, 0.55f, 0.7f), 1 - 0.16f * Env(t, 0, 0.45f,
                0.55f, 0.7f) + 0.12f * Arc(t, 0.65f, 1), 1 + 0.12f * Env(t, 0, 0.45f, 0.55f, 0.7f)))
            .Move(left, t => Toward(left, new(-1.7f, 3.4f, 1.3f), Env(t, 0.6f, 0.8f, 1.9f, 2.4f)))
            .Move(right, t => Toward(right, new(1.7f, 3.4f, 1.3f), Env(t, 0.6f, 0.8f, 1.9f, 2.4f)))
            .Turn(root, t => new(-12 * Env(t, 0.6f, 0.8f, 1.6f, 2.2f), 0, 6 * Scalar.Sin(t * 500) * Env(t, 1.4f, 1.6f,
                2.2f, 2.5f)))
            .At(0.05f, () => Emotes.PlayCelebrateRevealSound())
            .At(0.7f, () => Emotes.PlayCelebrateThrowSound())
            .At(0.8f, () => Emotes.PlayConfettiParticleSystem())
            .At(0.85f, () => Emotes.PlayCelebratePartySound());

        /// <summary>The head ducks into one bent foot while the other shoots out and up.</summary>
        private Motion DoDab() => Ending(1.8f)
            .Move(left, t => Toward(left, new(0.45f, 1.45f, 1.35f), Env(t, 0, 0.22f, 1.25f, 1.55f)))
            .Move(right, t => Toward(right, new(2.7f, 3, 1.1f), Env(t, 0, 0.22f, 1.25f, 1.55f)))
            .Turn(root, t => new Vector3(18, 22, -16) * Env(t, 0, 0.22f, 1.25f, 1.55f))
            .Move(root, t => new(-0.2f * Env(t, 0, 0.22f, 1.25f, 1.55f), -0.15f * Env(t, 0, 0.22f, 1.25f, 1.55f), 0))
            .At(0.2f, () => Emotes.PlayDabSound());

        /// <summary>A foot draws a big ring in the air while the body sways round in a little one.</summary>
        private Motion DrawCircle() => Ending(2.6f)
            .Move(right, t => Toward(right, new Vector3(0.9f, 2.2f, 1.9f) + Upright(Round(t, 0.35f, 2, 1.5f)) * 0.85f,
                Env(t, 0, 0.35f, 2, 2.4f)))
            .Move(root, t => new Vector3(Round(t, 0.35f, 2, 1).X, 0, Round(t, 0.35f, 2, 1).Y) * 0.3f
                * Env(t, 0.2f, 0.4f, 1.9f, 2.2f))
            .Turn(root, t => new(Round(t, 0.35f, 2, 1).Y * 8, 0, -Round(t, 0.35f, 2, 1).X * 8))
            .At(0.4f, () => Emotes.PlayCircleSound());

        /// <summary>Look, up there!</summary>
        private Motion Point() => Ending(2)
            .Move(right, t => Toward(right, new(0.45f, 4, 0.9f), Env(t, 0, 0.3f, 1.5f, 1.85f))
                + new Vector3(0, 0.2f * Bounce(t, 0.4f, 1.4f, 3), 0))
            .Turn(root, t => new(-20 * Env(t, 0.05f, 0.35f, 1.5f, 1.85f), 0, -6 * Env(t, 0.05f, 0.35f, 1.5f, 1.85f)))
            .At(0.3f, () => Emotes.PlayPointUpSound());

        /// <summary>Two deep squats, each ending in a stretch up tall.</summary>
        private Motion Bob() => Ending(2.2f)
            .Move(root, (0, default), (0.3f, new(0, -0.5f, 0)), (0.65f, new(0, 0.9f, 0)), (1.05f, new(0, -0.5f, 0)),
                (1.4f, new(0, 0.9f, 0)), (1.9f, default))
            .Scale(root, (0, 1), (0.3f, 1.08f), (0.65f, 0.95f), (1.05f, 1.08f), (1.4f, 0.95f), (1.9f, 1))
            .Move(left, t => new(0, 1.6f * (Arc(t, 0.4f, 0.9f) + Arc(t, 1.15f, 1.65f)), 0))
            .Move(right, t => new(0, 1.6f * (Arc(t, 0.4f, 0.9f) + Arc(t, 1.15f, 1.65f)), 0))
            .At(0.45f, () => Emotes.PlayUpDownSound())
            .At(1.2f, () => Emotes.PlayUpDownSound());

        /// <summary>Both front feet up in a V, and two happy hops.</summary>
        private Motion Vee() => Ending(2)
            .Move(left, t => Toward(left, new(-1.9f, 3.5f, 1.2f), Env(t, 0, 0.3f, 1.5f, 1.85f)))
            .Move(right, t => Toward(right, new(1.9f, 3.5f, 1.2f), Env(t, 0, 0.3f, 1.5f, 1.85f)))
            .Move(root, t => new(0, 0.6f * (Arc(t, 0.35f, 0.75f) + Arc(t, 0.8f, 1.2f)), 0))
            .Turn(root, t => new(-10 * Env(t, 0, 0.3f, 1.5f, 1.85f), 0, 0))
            .At(0.3f, () => Emotes.PlayVSound());

        /// <summary>A biscuit, held up in both front feet and eaten in three bites; then the mouth is wiped.</summary>
        private Motion Snack() => Ending(3.4f)
            .Show(biscuit, from: 0.3f, until: 2.2f)
            .Scale(biscuit, (0.3f, 0.2f), (0.5f, 1), (0.95f, 1), (1, 0.75f), (1.35f, 0.75f), (1.4f, 0.5f),
                (1.75f, 0.5f), (1.8f, 0.25f))
            .Move(left, t => Toward(left, new(-0.5f, 0.95f, 1.45f), Env(t, 0.1f, 0.4f, 2, 2.3f))
                + Toward(left, new(0.5f, 0.75f, 1.35f), Env(t, 2.35f, 2.55f, 2.7f, 2.9f)))
            .Move(right, t => Toward(right, new(0.5f, 0.95f, 1.45f), Env(t, 0.1f, 0.4f, 2, 2.3f)))
            .Turn(root, t => new(9 * (Arc(t, 0.85f, 1.05f) + Arc(t, 1.25f, 1.45f) + Arc(t, 1.65f, 1.85f)), 0, 0))
            .At(0.3f, () => Emotes.PlayOmNomNomRevealSound())
            .At(0.95f, () => Emotes.PlayOmNomNomEatSound())
            .At(1, () => Emotes.PlayCookieParticleSystem())
            .At(1.4f, () => Emotes.PlayCookieParticleSystem())
            .At(1.8f, () => Emotes.PlayCookieParticleSystem())
            .At(2.35f, () => Emotes.PlayOmNomNomWipeSound());

        /// <summary>A stretch, a yawn, a doze with z's floating up, and awake again.</summary>
        private Motion Doze() => Ending(5.6f)
            .Move(left, t => Toward(left, new(-1.2f, 3.6f, 1), Env(t, 0, 0.5f, 0.9f, 1.3f))
                + Toward(left, new(-0.5f, 0.35f, 1.5f), Env(t, 1.7f, 2.2f, 4.9f, 5.3f)))
            .Move(right, t => Toward(right, new(1.2f, 3.6f, 1), Env(t, 0, 0.5f, 0.9f, 1.3f))
                + Toward(right, new(0.5f, 0.35f, 1.5f), Env(t, 1.7f, 2.2f, 4.9f, 5.3f)))
            .Move(root, t => new(0, 0.3f * Env(t, 0, 0.5f, 0.9f, 1.3f) - 0.5f * Env(t, 1.7f, 2.2f, 4.9f, 5.3f), 0))
            .Turn(root, t => new(-18 * Env(t, 0.9f, 1.2f, 1.5f, 1.8f) + 14 * Env(t, 1.7f, 2.2f, 4.9f, 5.3f), 0,
                5 * Env(t, 1.7f, 2.2f, 4.9f, 5.3f)))
            .Scale(root, t => new Vector3(1, 1 + 0.1f * Env(t, 0, 0.5f, 0.9f, 1.3f)
                + 0.08f * Env(t, 0.9f, 1.2f, 1.5f, 1.8f) + 0.04f * Scalar.Sin((t - 2.3f) * 150)
                * Env(t, 2.2f, 2.4f, 4.7f, 4.9f), 1))
            .At(0.1f, () => Emotes.PlaySleepStretchSound())
            .At(0.95f, () => Emotes.PlaySleepYawnSound())
            .At(2.3f, () => Emotes.PlaySleepParticleSystem())
            .At(2.3f, () => Emotes.PlaySleepZzzSound())
            .At(4.8f, () => Emotes.StopSleepZzzSound())
            .At(4.8f, () => Emotes.sleepParticleSystem?.Stop());

        /// <summary>A tiny cup comes out; blow on it, sip with the cup tipped up, and perk up with a start.</summary>
        private Motion DrinkCoffee() => Ending(4.8f)
            .Show(Cup, from: 0.3f, until: 3.6f)
            .Scale(Cup, (0.3f, 0.2f), (0.5f, 1))
            .Move(Cup, t => new Vector3(-0.35f, 0.55f, 0) * Env(t, 1.7f, 2, 2.9f, 3.2f))
            .Turn(Cup, t => new(0, 0, 40 * Env(t, 1.7f, 2, 2.9f, 3.2f)))
            .Move(right, t => Toward(right, new(0.75f, 1.05f, 1.3f), Env(t, 0.1f, 0.4f, 3.3f, 3.6f))
                + new Vector3(-0.35f, 0.55f, 0) * Env(t, 1.7f, 2, 2.9f, 3.2f))
            .Turn(root, t => new(8 * Env(t, 0.9f, 1.1f, 1.5f, 1.7f) - 14 * Env(t, 1.7f, 2, 2.9f, 3.2f),
                14 * Env(t, 0.9f, 1.1f, 1.5f, 1.7f), 0))
            .Move(root, t => new(0, 0.6f * Arc(t, 3.4f, 3.9f), 0))
            .Scale(root, t => Vector3.One * (1 + 0.14f * Arc(t, 3.4f, 3.9f)))
            .Move(left, t => Toward(left, new(-1.8f, 3.2f, 1.2f), Env(t, 3.4f, 3.6f, 4.1f, 4.5f)))
            .At(0.3f, () => Emotes.PlayCoffeeRevealSound())
            .At(0.5f, () => Emotes.PlayCoffeeParticleSystem())
            .At(1, () => Emotes.PlayCoffeeBlowSound())
            .At(1.8f, () => Emotes.StopCoffeeParticleSystem())
            .At(1.85f, () => Emotes.PlayCoffeeDrinkSound())
            .At(3, () => Emotes.StopCoffeeDrinkSound())
            .At(3.4f, () => Emotes.PlayCoffeeFinishSound());

        /// <summary>Stomp, stomp, clap, and again.</summary>
        private Motion StompClap() => Ending(3.2f)
            .Move(leftMiddle, t => new(0, 1.1f * (Arc(t, 0.1f, 0.3f) + Arc(t, 1.4f, 1.6f)), 0))
            .Move(rightMiddle, t => new(0, 1.1f * (Arc(t, 0.45f, 0.65f) + Arc(t, 1.75f, 1.95f)), 0))
            .Move(root, t => new(0, -0.25f * (Arc(t, 0.28f, 0.42f) + Arc(t, 0.63f, 0.77f) + Arc(t, 1.58f, 1.72f)
                + Arc(t, 1.93f, 2.07f)), 0))
            .Move(left, t => Toward(left, new(-0.15f - 0.9f * Gap(t), 2.8f, 0.7f), Env(t, 0.6f, 0.8f, 2.6f, 2.9f)))
            .Move(right, t => Toward(right, new(0.15f + 0.9f * Gap(t), 2.8f, 0.7f), Env(t, 0.6f, 0.8f, 2.6f, 2.9f)))
            .At(0.3f, () => Emotes.PlayWeWillRockYouStompSound())
            .At(0.65f, () => Emotes.PlayWeWillRockYouStompSound())
            .At(1, () => Emotes.PlayWeWillRockYouClapSound())
            .At(1.6f, () => Emotes.PlayWeWillRockYouStompSound())
            .At(1.95f, () => Emotes.PlayWeWillRockYouStompSound())
            .At(2.3f, () => Emotes.PlayWeWillRockYouClapSound());

        private static Node Goal(Node legs, string leg) =>
            legs.Children.Single(child => child.Name == $"Leg {leg}").FindNamed("Goal")!;

        /// <summary>Feet meet at 1 and 2.3 s, and are apart in between.</summary>
        private static float Gap(float t) => 1 - Arc(t, 0.85f, 1.15f) - Arc(t, 2.15f, 2.45f);

        /// <summary>The clapping feet: apart, then together five times a second and a half.</summary>
        private static float Open(float t) => 0.5f + 0.5f * Scalar.Cos((t - 0.45f) * 720);

        /// <summary>A heartbeat: two quick pulses, then a rest.</summary>
        private static float Beat(float t) => Arc(Scalar.Wrap(t, 0.8f), 0, 0.15f) + 0.6f * Arc(Scalar.Wrap(t, 0.8f),
            0.18f, 0.33f);

        /// <summary>0 before a, up to 1 by b, held until c, and back to 0 by d, with eased ends.</summary>
        private static float Env(float t, float a, float b, float c, float d) =>
            Scalar.SmoothShare(a, b, t) * (1 - Scalar.SmoothShare(c, d, t));

        /// <summary>A single hump from 0 up to 1 and down again between two times.</summary>
        private static float Arc(float t, float from, float until) =>
            t <= from || t >= until ? 0 : Scalar.Sin((t - from) / (until - from) * 180);

        /// <summary>Repeated humps of the given rate a second, between two times.</summary>
        private static float Bounce(float t, float from, float until, float perSecond) =>
            t <= from || t >= until ? 0 : MathF.Abs(Scalar.Sin((t - from) * perSecond * 180));

        /// <summary>A point on a unit circle in x and y, once round in the given seconds.</summary>
        private static Vector2 Round(float t, float from, float until, float seconds)
        {
            var angle = Scalar.Clamp01((t - from) / (until - from)) * (until - from) / seconds * 360;
            return new(Scalar.Cos(angle) - 1, Scalar.Sin(angle));
        }

        private static Vector3 Upright(Vector2 point) => new(point.X, point.Y, 0);

        /// <summary>The way from where the foot stood to a place, by a share.</summary>
        private Vector3 Toward(Node goal, Vector3 place, float share) => (place - rest[goal]) * share;

        private Motion Ending(float seconds) => new Motion(seconds).At(seconds, () => Emotes.StopEmote());

        private Node Rest(Node goal)
        {
            rest[goal] = goal.Parent!.LocalPosition + goal.LocalPosition;
            return goal;
        }
    }
}
