/*
 * Checks which colliders touch and what the contact step then tells their bodies. Load builds a
 * small scene, Step runs frames, and Journal gives the notes gathered since it was last read, so
 * an assertion covers only the steps just before it. Thing makes an object whose body notes began
 * and held; a bare Shape can be touched but notes nothing.
 */
namespace OstrelEngine.Tests;

public sealed class ContactTests : StageTest
{
    /// <summary>A cup, 4 wide and 4 high, whose hollow is 2 wide and open at the top.</summary>
    private static readonly Vector2[] s_cup =
        [new(-2, -2), new(-2, 2), new(-1, 2), new(-1, -1), new(1, -1), new(1, 2), new(2, 2), new(2, -2)];

#pragma warning disable format
    /// <summary>
    /// Circle and box are both one wide at scale 1. Circles at (0.7, 0.7) are 0.99 apart and touch;
    /// at (0.75, 0.75) they are 1.06 apart and do not. A box turned by 45 degrees reaches 0.71
    /// sideways, so it meets a box at 1.15, while at (0.9, 0.9) only the bounding boxes overlap.
    /// The cup's hollow runs from -1 to 1: a box at 0.6 reaches 1.1 and hits its wall.
    /// </summary>
    [Theory]
    //          one       turned scale other     x      y      touch
    [InlineData("circle", 0,     1,    "circle", 0.7f,  0.7f,  true)]
    [InlineData("circle", 0,     1,    "circle", 0.75f, 0.75f, false)]
    [InlineData("circle", 0,     3,    "circle", 1.9f,  0,     true)]
    [InlineData("box",    0,     1,    "box",    0,     0,     true)]
    [InlineData("box",    0,     1,    "box",    0.99f, 0,     true)]
    [InlineData("box",    0,     1,    "box",    1.01f, 0,     false)]
    [InlineData("box",    45,    1,    "box",    1.15f, 0,     true)]
    [InlineData("box",    45,    1,    "box",    0.9f,  0.9f,  false)]
    [InlineData("box",    0,     9,    "box",    1,     1,     true)]
    [InlineData("box",    0,     9,    "circle", 1,     1,     true)]
    [InlineData("box",    0,     1,    "circle", 0.9f,  0.9f,  false)]
    [InlineData("circle", 0,     9,    "box",    1,     1,     true)]
    [InlineData("cup",    0,     1,    "box",    0,     1,     false)]
    [InlineData("cup",    0,     1,    "circle", 0,     1,     false)]
    [InlineData("cup",    0,     1,    "box",    0.6f,  1,     true)]
#pragma warning restore format
    public void ShapesTouchExactly(string aOne, float aTurned, float aScale, string aOther, float aX, float aY, bool aTouch)
    {
        Load(() =>
        {
            var one = Thing("one", aOne).Object;
            (one.LocalRotation, one.LocalScale) = (aTurned, new Vector2(aScale));
            Thing("other", aOther).Object.Position = new Vector2(aX, aY);
        });

        Step();
        Assert.Equal(aTouch ? "one.began(other) other.began(one)" : "", Journal());
    }

    [Fact]
    public void APairBeginsOnceIsHeldAtRestAndIsForgottenOnPartingOrDeactivation()
    {
        SceneObject wall = null!;
        Load(() =>
        {
            Thing("a");
            wall = new SceneObject("wall").Add(Shape("box")).Object;
        });
        Step(3);
        Assert.Equal("a.began(wall) a.held(wall) a.held(wall)", Journal());

        // Switching off forgets the pair at once, with no step between, so the next contact is
        // began and not held.
        wall.SetActive(false);
        wall.SetActive(true);
        Step();
        Assert.Equal("a.began(wall)", Journal());

        // Suspension keeps the pair: three silent steps, then held.
        Contacts.Suspended = true;
        Step(3);
        Contacts.Suspended = false;
        Step();
        Assert.Equal("a.held(wall)", Journal());

        wall.Position = new Vector2(5, 0);
        // This step lets the contacts see the two apart; only then can they begin again.
        Step();
        wall.Position = Vector2.Zero;
        Step();
        Assert.Equal("a.began(wall)", Journal());
    }

    [Theory]
    [InlineData("spent")]
    [InlineData("relaunched")]
    [InlineData("paused")]
    public void OneBulletKillsOnceAndTheOldestFirst(string aFate)
    {
        Load(() =>
        {
            // The foes overlap each other as well as the bullet, and only the bullet should be
            // noted.
            Contacts.KeepApart("Foe", "Foe");
            Foe("older", 0.2f);
            Foe("younger", -0.2f);
            new SceneObject("bullet").Add(Shape("box"));
        });

        Step();
        Assert.Equal("older.began(bullet)", Journal());

        void Foe(string aName, float aX)
        {
            var foe = Thing(aName).On("began", _ => UseUp(Scene.Find("bullet")!)).Object;
            (foe.Layer, foe.Position) = ("Foe", new Vector2(aX, 0));
        }

        void UseUp(SceneObject aBullet)
        {
            // With "paused" the bullet stays on and contacts are suspended; with "spent" it goes
            // off and stays off; with "relaunched" it goes off and on again. The younger foe must
            // hear nothing in this step in any of them.
            Contacts.Suspended = aFate == "paused";
            aBullet.SetActive(aFate == "paused");
            aBullet.SetActive(aFate != "spent");
        }
    }

    [Fact]
    public void AChildColliderReportsToItsBodyUnderItsOwnLayer()
    {
        SceneObject invader = null!;
        Load(() =>
        {
            Contacts.KeepApart("Invader", "Invader");
            invader = Thing("invader").Object;
            var hull = new SceneObject("hull", invader).Add(Shape("box")).Object;
            var other = Thing("other").Object;
            invader.Layer = hull.Layer = other.Layer = "Invader";
        });
        Step();
        Assert.Equal("", Journal());

        // Now the invader's own box may touch the other, while the hull's box still may not.
        invader.Layer = "Bullet";
        Step();
        Assert.Equal("invader.began(other) other.began(invader)", Journal());

        (invader.Layer, invader.Children[0].Layer) = ("Invader", "Bullet");
        Step();
        // The hull has no body, so its parent's body hears of the touch, but the other side is
        // told the collider's own object.
        Assert.Equal("invader.began(other) other.began(hull)", Journal());
    }

    private static Collider Shape(string aKind) => aKind switch
    {
        "circle" => new CircleCollider { Radius = 0.5f },
        "box" => new BoxCollider { Size = Vector2.One },
        _ => new PolygonCollider(s_cup),
    };

    private Probe Thing(string aName, string aShape = "box")
    {
        var thing = Spy(aName, "began held");
        thing.Object.Add(new Body());
        thing.Object.Add(Shape(aShape));
        return thing;
    }
}
