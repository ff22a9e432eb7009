/*
 * Assembles the costume templates in code. Build makes one material for the solids and one
 * Builder, then calls Set for each costume; Set opens a set record and a child of the holder, and
 * runs the costume's method, which calls back into the Builder. Props and Effects there start an
 * inactive template and note the parent its clone is meant for, and Solid, Picture, Node, Spring
 * and Mask fill it. The Builder keeps the current set in fields, so these calls belong inside a
 * Set callback. BeardMesh and MoustacheMesh supply the shapes that plain solids can't.
 */
using System.Numerics;
using ZephParty.Camera.FaceTracking.Attachments;
using ZephParty.Camera.FaceTracking.Props.PhysicalWalk;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>
/// The face prop sets, one per prop type, built from simple solids and flat pictures. Coordinates are the head rig's:
/// the origin at the bridge of the nose, +y up, +z out of the face toward the camera, a face about 2.4 units from
/// chin to hairline with the eyes about 1 unit apart.
/// </summary>
public static class FacePropContent
{
    /// <summary>Where the clones go: the parents the scene offers.</summary>
    public sealed class Parents
    {
        public required SceneObject head;
        public required SceneObject eyes;
        public required SceneObject nose;
        public required SceneObject chin;
        /// <summary>
        /// Effects are placed here at z = 2 in the camera's own frame, so unlike the props they
        /// don't follow the head.
        /// </summary>
        public required SceneObject camera;
    }

    /// <summary>
    /// Both the solids' shared material and the material made for each picture use this shader.
    /// </summary>
    public const string PROP_SHADER = "Custom/FaceProps/Lit";

    /// <summary>How far above the bridge of the nose a photo still shows when the face fills it as a close selfie
    /// does: every prop stays below it, so the photos hold the costume whole.</summary>
    public const float PHOTO_HEADROOM = 2.3f;

    /// <summary>How far each eye's middle is from the nose line on the eye line, where lenses are centred.</summary>
    public const float EYE_X = 0.49f;

    /// <summary>
    /// Solids carry their colour in the mesh, because they share one material; pictures are tinted
    /// through their renderer instead.
    /// </summary>
    private static readonly Color32 WHITE = new(245, 245, 240, 255), RED = new(214, 40, 46, 255), GOLD = new(244, 190, 40, 255),
        BROWN = new(128, 78, 40, 255), DARK = new(40, 36, 44, 255), PURPLE = new(104, 52, 170, 255), PINK = new(240, 110, 170, 255),
        SKY = new(110, 190, 240, 255), GREY = new(150, 156, 170, 255), GREEN = new(60, 170, 90, 255), MUSTARD = new(240, 200, 30, 255),
        SAUSAGE = new(190, 70, 50, 255), BUN = new(226, 168, 92, 255), SILVER = new(210, 214, 224, 255), BLUE = new(40, 80, 200, 255);

    /// <summary>Builds every set's templates, inactive, under the holder; the holder's layer goes to every part.</summary>
    public static List<FacePropSetTemplate> Build(SceneObject zHolder, Parents zParents)
    {
        var material = new Material(PROP_SHADER) { Name = "FaceProp" };
        var b = new Builder(zHolder, zParents, material);
        // The "No props" entry is made without the Builder, so it gets no child under the holder
        // and no templates are added to it. The other entries are built in this order as the list
        // is initialised, each finished before the next begins.
        var sets = new List<FacePropSetTemplate>
        {
            new() { propType = ePropType.INVALID, readableName = "No props" },
            b.Set(ePropType.MOUNTAINEER, "Mountaineer", Mountaineer),
            b.Set(ePropType.SPACEMAN, "Spaceman", Spaceman, zMorph: 1.2f),
            b.Set(ePropType.HOTDOGMAN, "Hot Dog Man", HotDogMan),
            b.Set(ePropType.LOVER, "Lover", Lover, zOverlay: 0.35f),
            b.Set(ePropType.SCIENTIST, "Scientist", Scientist),
            b.Set(ePropType.WIZARD, "Wizard", Wizard, zRelative: false),
            b.Set(ePropType.COWGIRL, "Cowgirl", Cowgirl),
            b.Set(ePropType.PRINCESS, "Princess", Princess, zOverlay: 0.2f),
            b.Set(ePropType.PASSPLAY_WINNER, "Winner", Winner),
            b.Set(ePropType.PASSPLAY_LOSER, "Loser", Loser, zMorph: 0.8f),
        };
        return sets;
    }

    private static void Mountaineer(Builder zB)
    {
        var hat = zB.Props("BobbleHat", zB.P.head);
        zB.Solid(hat, "Crown", MeshShapes.Sphere(new Vector3(1.0f, 0.75f, 0.95f), RED), new Vector3(0f, 0.85f, -0.15f));
        zB.Solid(hat, "Band", MeshShapes.Torus(0.98f, 0.16f, WHITE), new Vector3(0f, 0.68f, -0.12f), new Vector3(8f, 0f, 0f));
        // The stalk is a fixed node near the top of the hat for the spring to follow. The bobble
        // is its sibling, not its child, so it can lag behind; the spring keeps their starting gap
        // of 0.05 in height as its rest position.
        var stalk = zB.Node(hat, "Stalk", new Vector3(0f, 1.6f, -0.15f));
        var bobble = zB.Solid(hat, "Bobble", MeshShapes.Sphere(new Vector3(0.28f), WHITE), new Vector3(0f, 1.65f, -0.15f));
        zB.Spring(bobble, stalk, 9f, 0.35f);
        var goggles = zB.Props("Goggles", zB.P.eyes);
        zB.Solid(goggles, "Strap", MeshShapes.Box(new Vector3(1.9f, 0.14f, 0.1f), DARK), new Vector3(0f, 0f, 0.12f));
        // A cylinder's axis runs along y, so the quarter turn about x points its round face
        // forward. The torus rims of other glasses need the same turn, while hat bands stay lying
        // flat.
        zB.Solid(goggles, "LensRight", MeshShapes.Cylinder(0.3f, 0.3f, 0.12f, SKY), new Vector3(EYE_X, 0f, 0.25f), new Vector3(90f, 0f, 0f));
        zB.Solid(goggles, "LensLeft", MeshShapes.Cylinder(0.3f, 0.3f, 0.12f, SKY), new Vector3(-EYE_X, 0f, 0.25f), new Vector3(90f, 0f, 0f));
        var nose = zB.Props("ColdNose", zB.P.head);
        // The bone's own position is only a start: the bind made below has its world position
        // overwritten with the nose tip marker's on each update. The visible tip is a child, so
        // its 0.3 forward offset survives those writes.
        var bone = zB.Node(nose, "Bone", Vector3.Zero);
        zB.Solid(bone, "Tip", MeshShapes.Sphere(new Vector3(0.16f), RED), new Vector3(0f, 0f, 0.3f));
        zB.Mask(nose, ("Nose", eLandmark.NOSE_TIP, bone));
    }

    private static void Spaceman(Builder zB)
    {
        var helmet = zB.Props("Helmet", zB.P.head);
        // Turned upright, the ring frames the face instead of circling the head as the hat bands
        // do.
        zB.Solid(helmet, "Ring", MeshShapes.Torus(1.45f, 0.16f, SILVER), new Vector3(0f, -0.2f, 0f), new Vector3(90f, 0f, 0f));
        zB.Solid(helmet, "Collar", MeshShapes.Cylinder(1.2f, 1.0f, 0.35f, WHITE), new Vector3(0f, -1.85f, -0.2f));
        var mast = zB.Solid(helmet, "Antenna", MeshShapes.Cylinder(0.04f, 0.04f, 0.7f, SILVER), new Vector3(0.7f, 1.5f, -0.1f));
        // The tip is a child of the mast, at 1.5 + 0.4 = 1.9 in helmet height, which is exactly
        // where the light starts. The spring therefore rests with the light on the tip; move the
        // mast and the light must move with it.
        var tip = zB.Node(mast.SceneObject, "Tip", new Vector3(0f, 0.4f, 0f));
        var ball = zB.Solid(helmet, "Light", MeshShapes.Sphere(new Vector3(0.13f), RED), new Vector3(0.7f, 1.9f, -0.1f));
        zB.Spring(ball, tip, 10f, 0.3f);
        var stars = zB.Effects("Stars", zB.P.camera);
        zB.Picture(stars, "StarA", FacePropPictures.Star, new Color(1f, 0.95f, 0.6f, 0.9f), new Vector3(-0.35f, 0.38f, 2f), 0.12f);
        zB.Picture(stars, "StarB", FacePropPictures.Star, new Color(0.8f, 0.9f, 1f, 0.9f), new Vector3(0.38f, -0.3f, 2f), 0.09f);
    }

    private static void HotDogMan(Builder zB)
    {
        var hat = zB.Props("HotDog", zB.P.head);
        zB.Solid(hat, "BunBack", MeshShapes.Sphere(new Vector3(1.1f, 0.28f, 0.42f), BUN), new Vector3(0f, 1.15f, -0.3f));
        zB.Solid(hat, "Sausage", MeshShapes.Sphere(new Vector3(1.35f, 0.22f, 0.22f), SAUSAGE), new Vector3(0f, 1.3f, 0f));
        // Lies along the top of the sausage: centre 1.3 plus radius 0.22 gives 1.52.
        zB.Solid(hat, "Mustard", MeshShapes.Box(new Vector3(1.9f, 0.05f, 0.06f), MUSTARD), new Vector3(0f, 1.52f, 0.04f), new Vector3(0f, 0f, 4f));
        zB.Solid(hat, "BunFront", MeshShapes.Sphere(new Vector3(1.1f, 0.26f, 0.3f), BUN), new Vector3(0f, 1.12f, 0.22f));
        var moustache = zB.Props("Moustache", zB.P.head);
        // The roll changes sign with the side, so the two halves mirror each other; the same sign
        // on both would make one long slanted bar.
        zB.Solid(moustache, "Right", MeshShapes.Sphere(new Vector3(0.3f, 0.1f, 0.1f), MUSTARD), new Vector3(0.25f, -0.82f, 0.32f), new Vector3(0f, 0f, 15f));
        zB.Solid(moustache, "Left", MeshShapes.Sphere(new Vector3(0.3f, 0.1f, 0.1f), MUSTARD), new Vector3(-0.25f, -0.82f, 0.32f), new Vector3(0f, 0f, -15f));
    }

    private static void Lover(Builder zB)
    {
        var glasses = zB.Props("HeartGlasses", zB.P.eyes);
        zB.Picture(glasses, "HeartRight", FacePropPictures.Heart, new Color(0.95f, 0.2f, 0.45f, 0.9f), new Vector3(EYE_X, 0f, 0.35f), 0.7f);
        zB.Picture(glasses, "HeartLeft", FacePropPictures.Heart, new Color(0.95f, 0.2f, 0.45f, 0.9f), new Vector3(-EYE_X, 0f, 0.35f), 0.7f);
        zB.Solid(glasses, "Bridge", MeshShapes.Box(new Vector3(0.3f, 0.06f, 0.06f), PINK), new Vector3(0f, 0.05f, 0.33f));
        var halo = zB.Props("Hearts", zB.P.head);
        for (int i = 0; i < 5; i++)
        {
            // Spreads five hearts over an arc from 0.15π to 0.85π, symmetric about the top: i = 2
            // gives 0.5π, so x = 0 and y = 0.7 + 0.9 = 1.6. Changing the count means changing the
            // 0.175 step, or the arc becomes lopsided.
            float a = MathF.PI * (0.15f + 0.175f * i);
            zB.Picture(halo, "Heart" + i, FacePropPictures.Heart, new Color(1f, 0.35f + 0.1f * i, 0.55f, 1f),
                new Vector3(MathF.Cos(a) * 1.3f, 0.7f + MathF.Sin(a) * 0.9f, 0f), 0.35f + 0.05f * (i % 2));
        }
    }

    private static void Scientist(Builder zB)
    {
        var glasses = zB.Props("RoundGlasses", zB.P.eyes);
        zB.Solid(glasses, "RimRight", MeshShapes.Torus(0.3f, 0.04f, DARK), new Vector3(EYE_X, 0f, 0.3f), new Vector3(90f, 0f, 0f));
        zB.Solid(glasses, "RimLeft", MeshShapes.Torus(0.3f, 0.04f, DARK), new Vector3(-EYE_X, 0f, 0.3f), new Vector3(90f, 0f, 0f));
        zB.Solid(glasses, "Bridge", MeshShapes.Box(new Vector3(0.3f, 0.05f, 0.05f), DARK), new Vector3(0f, 0.05f, 0.3f));
        var hair = zB.Props("WildHair", zB.P.head);
        for (int i = 0; i < 7; i++)
        {
            // Dividing by 6 for seven tufts makes the last one land on π, so the hair runs evenly
            // from side to side in 30° steps: tuft 0 at x = 1.05, tuft 3 on top at y = 1.4, tuft 6
            // at x = -1.05.
            float a = MathF.PI * i / 6f;
            zB.Solid(hair, "Tuft" + i, MeshShapes.Sphere(new Vector3(0.42f, 0.32f, 0.4f), WHITE), new Vector3(MathF.Cos(a) * 1.05f, 0.75f + MathF.Sin(a) * 0.65f, -0.3f));
        }
    }

    private static void Wizard(Builder zB)
    {
        var hat = zB.Props("PointedHat", zB.P.head);
        zB.Solid(hat, "Brim", MeshShapes.Cylinder(1.3f, 1.3f, 0.08f, PURPLE), new Vector3(0f, 0.8f, -0.15f), new Vector3(-8f, 0f, 0f));
        // Shares the brim's tilt of -8°, so the two stay square to each other. The first radius is
        // the bottom one, the second the top, which makes the point.
        var cone = zB.Solid(hat, "Cone", MeshShapes.Cylinder(0.75f, 0.02f, 1.3f, PURPLE), new Vector3(0f, 1.45f, -0.25f), new Vector3(-8f, 0f, 0f));
        zB.Picture(hat, "StarBig", FacePropPictures.Star, new Color(1f, 0.9f, 0.3f, 1f), new Vector3(0.15f, 1.25f, 0.45f), 0.3f);
        zB.Picture(hat, "StarSmall", FacePropPictures.Star, new Color(1f, 1f, 0.7f, 1f), new Vector3(-0.25f, 1.6f, 0.3f), 0.18f);
        // Half the cone's height of 1.3 puts the anchor at its point, and as a child it takes on
        // the cone's tilt. In hat coordinates that is y = 1.45 + 0.65·cos 8° ≈ 2.09 and z = -0.25
        // - 0.65·sin 8° ≈ -0.34, which is where the tassel is placed. The tassel's top, 2.1 + 0.12
        // = 2.22, stays under PHOTO_HEADROOM, with little room to spare.
        var tipAnchor = zB.Node(cone.SceneObject, "TipAnchor", new Vector3(0f, 0.65f, 0f));
        var tassel = zB.Solid(hat, "Tassel", MeshShapes.Sphere(new Vector3(0.12f), GOLD), new Vector3(0f, 2.1f, -0.34f));
        zB.Spring(tassel, tipAnchor, 8f, 0.4f);
        var beard = zB.Props("Beard", zB.P.chin);
        zB.Solid(beard, "Beard", BeardMesh(), Vector3.Zero);
        // The moustache goes with the head, under the nose, where the mouth is whatever the chin does.
        var moustache = zB.Props("Moustache", zB.P.head);
        zB.Solid(moustache, "Moustache", MoustacheMesh(), new Vector3(0f, -0.84f, 0.34f));
    }

    /// <summary>The wizard's beard as one mesh: a full beard over the jaw from cheek to cheek, its top arched clear
    /// of the mouth, hanging in wavy sides to a rounded point a little below the chin, thickest in the middle and
    /// combed into strands. Chin coordinates: the chin at the origin, the lower lip about 0.35 above it, the jaw
    /// beside the mouth about 0.82 out.</summary>
    public static Mesh BeardMesh()
    {
        // An odd ACROSS puts a column exactly on the middle line. The strands are sampled at these
        // columns, 14 steps over a width of 2: five strands get 2.8 steps each, and more than
        // seven would get fewer than two, too few to show ridge and groove.
        const int ACROSS = 15, DOWN = 13, STRANDS = 5;
        var vertices = new List<Vector3>();
        var colours = new List<Color32>();
        var triangles = new List<int>();
        // Maps zU from -1 to 1 across and zV from 0 at the top edge to 1 at the bottom onto a
        // point of the beard.
        Vector3 Surface(float zU, float zV)
        {
            // The top edge is 0.3 high in the middle and 1.05 at the sides, which leaves the mouth
            // free, while all columns end at the same height of -0.6.
            float top = 0.3f + 0.75f * zU * zU, tip = -0.6f;
            // The half width falls from 0.95 at the top to about 0.36 at the bottom, slowly at
            // first because of the 1.8 power; the sine adds the waves of up to 4 percent.
            float width = 0.95f * (1f - 0.6f * MathF.Pow(zV, 1.8f)) * (1f + 0.04f * MathF.Sin(zV * 11f));
            // Max keeps a zU rounded slightly past ±1 from giving a negative root, and so NaN
            // vertices. The depth in the middle goes from 0.3 at the top to 0.16 at the bottom.
            float bulge = MathF.Sqrt(MathF.Max(0f, 1f - zU * zU)) * (0.3f - 0.14f * zV);
            float strand = 0.025f * MathF.Cos(zU * MathF.PI * STRANDS);
            return new Vector3(zU * width, top + (tip - top) * zV, 0.12f + bulge + strand);
        }
        for (int j = 0; j < DOWN; j++)
            for (int i = 0; i < ACROSS; i++)
            {
                // The divisors are one less than the counts, so both edges are reached exactly;
                // the float cast on DOWN - 1 prevents an integer division that would give 0 for
                // all rows but the last.
                float u = -1f + 2f * i / (ACROSS - 1), v = j / (float)(DOWN - 1);
                vertices.Add(Surface(u, v));
                // Combed strands: the grooves a shade darker than the ridges, the tip a little greyer.
                byte shade = (byte)(236 + 14 * MathF.Cos(u * MathF.PI * STRANDS) - 18 * v);
                // The shade lies between 204 and 250, so it fits a byte, but the bluish lift can
                // pass the limit: at the top middle 250 + 6 = 256 would wrap to 0 without the Min.
                colours.Add(new Color32(shade, shade, (byte)Math.Min(255, shade + 6), 255));
            }
        for (int j = 0; j < DOWN - 1; j++)
            for (int i = 0; i < ACROSS - 1; i++)
            {
                // Corners a and b lie on the upper row, c and d below them. Both triangles must
                // wind the same way to face the same side; the first cell gives 0, 1, 16 and 0,
                // 16, 15.
                int a = j * ACROSS + i, b = a + 1, c = a + ACROSS, d = c + 1;
                triangles.AddRange(new[] { a, b, d, a, d, c });
            }
        // Normals need a pass of their own, because each is taken from neighbouring vertices that
        // must already exist.
        var normals = new Vector3[vertices.Count];
        for (int j = 0; j < DOWN; j++)
            for (int i = 0; i < ACROSS; i++)
            {
                // The slope is the difference between the neighbours on either side; at an edge
                // the index is clamped, so the vertex itself stands in for the missing one. Width
                // and height differences never vanish here, so the normalisation below has a
                // length to divide by.
                var du = vertices[j * ACROSS + Math.Min(i + 1, ACROSS - 1)] - vertices[j * ACROSS + Math.Max(i - 1, 0)];
                var dv = vertices[Math.Min(j + 1, DOWN - 1) * ACROSS + i] - vertices[Math.Max(j - 1, 0) * ACROSS + i];
                var n = Vector3.Cross(dv, du);
                // Normals pointing to the back are turned round, so the whole beard is lit as a
                // surface facing forward.
                normals[j * ACROSS + i] = n.Z < 0f ? -Vector3.Normalize(n) : Vector3.Normalize(n);
            }
        // The normals, colours and UVs each have one entry per vertex. The UVs stay zero, as the
        // solids' material is given no picture here.
        return new Mesh
        {
            Name = "Beard",
            Vertices = vertices.ToArray(),
            Normals = normals,
            Colors32 = colours.ToArray(),
            Uv = new Vector2[vertices.Count],
            Triangles = triangles.ToArray(),
        };
    }

    /// <summary>The wizard's moustache as one mesh: two curled locks meeting under the nose and drooping outward.</summary>
    public static Mesh MoustacheMesh()
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var colours = new List<Color32>();
        var triangles = new List<int>();
        foreach (float side in new[] { -1f, 1f })
        {
            var curl = MeshShapes.Sphere(new Vector3(0.3f, 0.09f, 0.11f), WHITE, 6, 12);
            // Turns each lock about 23° so that its outer end drops. On the positive side the
            // outer end lands near (0.53, -0.18) and the inner one near (-0.03, 0.06), just past
            // the middle, so the locks overlap without a gap.
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * -0.4f);
            var at = new Vector3(side * 0.25f, -0.06f, 0f);
            // Must be read before this lock's vertices are added: the sphere's triangles count
            // from 0 and are shifted by it, or the second lock would reuse the first one's
            // vertices.
            int offset = vertices.Count;
            foreach (var p in curl.Vertices) vertices.Add(Vector3.Transform(p, turn) + at);
            // Directions are only turned; adding the shift as for the vertices would bend the
            // lighting.
            foreach (var n in curl.Normals) normals.Add(Vector3.Transform(n, turn));
            colours.AddRange(curl.Colors32);
            foreach (int t in curl.Triangles) triangles.Add(offset + t);
        }
        return new Mesh
        {
            Name = "Moustache",
            Vertices = vertices.ToArray(),
            Normals = normals.ToArray(),
            Colors32 = colours.ToArray(),
            Uv = new Vector2[vertices.Count],
            Triangles = triangles.ToArray(),
        };
    }

    private static void Cowgirl(Builder zB)
    {
        var hat = zB.Props("CowboyHat", zB.P.head);
        zB.Solid(hat, "Brim", MeshShapes.Cylinder(1.7f, 1.7f, 0.08f, BROWN), new Vector3(0f, 1.05f, -0.15f), new Vector3(-10f, 0f, 0f));
        zB.Solid(hat, "Crown", MeshShapes.Cylinder(0.85f, 0.7f, 0.75f, BROWN), new Vector3(0f, 1.45f, -0.22f), new Vector3(-10f, 0f, 0f));
        // Slightly wider than the crown at this height, so it shows outside it instead of being
        // buried; it shares the tilt of brim and crown.
        zB.Solid(hat, "Band", MeshShapes.Cylinder(0.86f, 0.84f, 0.12f, DARK), new Vector3(0f, 1.17f, -0.17f), new Vector3(-10f, 0f, 0f));
        // The bandana is tied round the neck just under the chin, its flap hanging in front onto the chest.
        var bandana = zB.Props("Bandana", zB.P.chin);
        zB.Solid(bandana, "Knot", MeshShapes.Cylinder(0.42f, 0.4f, 0.16f, RED), new Vector3(0f, -0.16f, -0.3f));
        // Turned upside down, so the wide end is at the top and the point hangs down from about
        // -0.2 to -0.7.
        var flap = zB.Solid(bandana, "Flap", MeshShapes.Cylinder(0.5f, 0.03f, 0.5f, RED), new Vector3(0f, -0.45f, 0.05f), new Vector3(180f, 0f, 0f));
        // Flattens the cone to a quarter of its depth, which makes it a cloth rather than a spike.
        // Solid takes no scale, so it is set afterwards.
        flap.Transform.LocalScale = new Vector3(1f, 1f, 0.25f);
    }

    private static void Princess(Builder zB)
    {
        var crown = zB.Props("Tiara", zB.P.head);
        zB.Solid(crown, "Band", MeshShapes.Torus(0.85f, 0.06f, SILVER), new Vector3(0f, 1.0f, -0.2f), new Vector3(12f, 0f, 0f));
        for (int i = -2; i <= 2; i++)
        {
            // The points shrink from 0.45 in the middle to 0.35 and 0.25 at the sides. Adding half
            // of h to the height below keeps all their feet at 1.05, since a cylinder is placed by
            // its centre.
            float x = i * 0.32f, h = 0.45f - MathF.Abs(i) * 0.1f;
            zB.Solid(crown, "Point" + (i + 2), MeshShapes.Cylinder(0.09f, 0.0f, h, SILVER), new Vector3(x, 1.05f + h * 0.5f, 0.62f - MathF.Abs(i) * 0.06f));
        }
        zB.Solid(crown, "Gem", MeshShapes.Sphere(new Vector3(0.11f), PINK), new Vector3(0f, 1.15f, 0.7f));
        var sparkles = zB.Props("Sparkles", zB.P.head);
        zB.Picture(sparkles, "SparkRight", FacePropPictures.Star, new Color(1f, 0.85f, 1f, 0.95f), new Vector3(1.15f, 0.5f, 0.2f), 0.3f);
        zB.Picture(sparkles, "SparkLeft", FacePropPictures.Star, new Color(1f, 1f, 0.85f, 0.95f), new Vector3(-1.2f, 0.9f, 0.2f), 0.22f);
    }

    private static void Winner(Builder zB)
    {
        var crown = zB.Props("GoldCrown", zB.P.head);
        zB.Solid(crown, "Base", MeshShapes.Cylinder(0.85f, 0.95f, 0.35f, GOLD), new Vector3(0f, 1.0f, -0.15f), new Vector3(-6f, 0f, 0f));
        for (int i = 0; i < 8; i++)
        {
            // A full circle, so it divides by the count itself: 45° steps, with no spike doubled
            // at the seam. The even count also keeps red and blue jewels alternating all the way
            // round.
            float a = 2f * MathF.PI * i / 8f;
            zB.Solid(crown, "Spike" + i, MeshShapes.Cylinder(0.16f, 0f, 0.45f, GOLD), new Vector3(MathF.Cos(a) * 0.88f, 1.4f, -0.15f + MathF.Sin(a) * 0.88f));
            zB.Solid(crown, "Jewel" + i, MeshShapes.Sphere(new Vector3(0.07f), i % 2 == 0 ? RED : BLUE), new Vector3(MathF.Cos(a) * 0.93f, 1.0f, -0.15f + MathF.Sin(a) * 0.93f));
        }
        var medal = zB.Props("Medal", zB.P.chin);
        zB.Solid(medal, "Ribbon", MeshShapes.Box(new Vector3(0.25f, 0.5f, 0.04f), BLUE), new Vector3(0f, -0.45f, 0.3f));
        zB.Solid(medal, "Disc", MeshShapes.Cylinder(0.25f, 0.25f, 0.06f, GOLD), new Vector3(0f, -0.8f, 0.33f), new Vector3(90f, 0f, 0f));
        var confetti = zB.Effects("Confetti", zB.P.camera);
        Color[] colours = { new(1f, 0.3f, 0.3f, 1f), new(0.3f, 0.8f, 1f, 1f), new(1f, 0.85f, 0.2f, 1f), new(0.5f, 1f, 0.4f, 1f) };
        for (int i = 0; i < 10; i++)
        {
            // Round the top corners of the picture, clear of the face.
            float a = MathF.PI * (0.05f + 0.9f * i / 9f);
            // The modulo 3 term staggers the heights by 0, 0.04 or 0.08, so the bits don't lie on
            // a clean curve, and modulo 4 cycles through the colours above.
            zB.Picture(confetti, "Bit" + i, FacePropPictures.Disc, colours[i % 4], new Vector3(MathF.Cos(a) * 0.6f, 0.1f + MathF.Sin(a) * 0.55f + 0.04f * (i % 3), 2f), 0.04f);
        }
    }

    private static void Loser(Builder zB)
    {
        // The cloud hangs low over the head, its top no higher than a tall hat's, so the loser photo holds it whole;
        // the rain falls on the hair below it.
        var cloud = zB.Props("RainCloud", zB.P.head);
        // The top is at 1.62 + 0.3 = 1.92; the side puffs end lower, at 1.76 and 1.79.
        zB.Solid(cloud, "PuffMiddle", MeshShapes.Sphere(new Vector3(0.5f, 0.3f, 0.42f), GREY), new Vector3(0f, 1.62f, -0.2f));
        zB.Solid(cloud, "PuffRight", MeshShapes.Sphere(new Vector3(0.4f, 0.26f, 0.38f), GREY), new Vector3(0.58f, 1.5f, -0.2f));
        zB.Solid(cloud, "PuffLeft", MeshShapes.Sphere(new Vector3(0.42f, 0.27f, 0.38f), GREY), new Vector3(-0.58f, 1.52f, -0.2f));
        // The drops run from x = -0.6 to 0.6, at heights of 1.12 and 1.0 in turn, in front of the
        // cloud.
        for (int i = 0; i < 5; i++)
            zB.Picture(cloud, "Drop" + i, FacePropPictures.Drop, new Color(0.45f, 0.65f, 1f, 0.9f), new Vector3(-0.6f + 0.3f * i, 1.12f - 0.12f * (i % 2), 0.1f), 0.16f);
        var tear = zB.Props("Tear", zB.P.eyes);
        zB.Picture(tear, "Tear", FacePropPictures.Drop, new Color(0.5f, 0.75f, 1f, 0.95f), new Vector3(0.5f, -0.35f, 0.3f), 0.2f);
    }

    private sealed class Builder
    {
        private readonly SceneObject holder;
        private readonly Material material;
        /// <summary>
        /// Kept for the whole build, so a picture used by several sets, such as the star, has a
        /// single material.
        /// </summary>
        private readonly Dictionary<Texture, Material> pictureMaterials = new();
        /// <summary>
        /// The set under construction and its child of the holder, replaced by each Set call and
        /// left pointing at the last one.
        /// </summary>
        private FacePropSetTemplate? set;
        private SceneObject? setHolder;

        public Builder(SceneObject zHolder, Parents zParents, Material zMaterial)
        {
            holder = zHolder;
            P = zParents;
            material = zMaterial;
        }

        public Parents P { get; }

        public FacePropSetTemplate Set(ePropType zType, string zName, Action<Builder> zBuild, bool zRelative = true, float zMorph = 1f, float zOverlay = 0f)
        {
            set = new FacePropSetTemplate { propType = zType, readableName = zName, useRelativeMorph = zRelative, morphMultiplier = zMorph, overlayOpacity = zOverlay };
            setHolder = holder.CreateNewChild(zType.ToString());
            // Runs only after both fields are set, since the callback's Props and Effects write
            // into them. A Set call nested in the callback would redirect the rest of the outer
            // costume to the inner set.
            zBuild(this);
            return set;
        }

        public SceneObject Props(string zName, SceneObject zParent) => Template(zName, zParent, set!.props);

        public SceneObject Effects(string zName, SceneObject zParent) => Template(zName, zParent, set!.effects);

        /// <summary>
        /// The template itself stays under the set's holder; zParent is only recorded, as the place
        /// for the clone. The list passed in decides whether it counts as a prop or an effect.
        /// </summary>
        private SceneObject Template(string zName, SceneObject zParent, List<FacePropTemplate> zList)
        {
            var template = setHolder!.CreateNewChild(zName);
            template.SetActive(false);
            // Can be added before any part exists, because it searches for the renderers below it
            // each time its materials are read.
            template.AddComponent<FacePropMaterials>();
            zList.Add(new FacePropTemplate { visualTemplate = template, parent = zParent });
            return template;
        }

        public Transform Node(SceneObject zParent, string zName, Vector3 zPosition)
        {
            var node = zParent.CreateNewChild(zName);
            node.Transform.LocalPosition = zPosition;
            return node.Transform;
        }

        public Transform Node(Transform zParent, string zName, Vector3 zPosition) => Node(zParent.SceneObject, zName, zPosition);

        public MeshRenderer Solid(SceneObject zParent, string zName, Mesh zMesh, Vector3 zPosition, Vector3 zEuler = default)
        {
            var node = Node(zParent, zName, zPosition);
            node.LocalEulerAngles = zEuler;
            // The renderer is returned so that callers can attach a spring, hang nodes below it or
            // change its transform.
            return (MeshRenderer)node.SceneObject.AddComponent(new MeshRenderer { mesh = zMesh, sharedMaterial = material });
        }

        public MeshRenderer Solid(Transform zParent, string zName, Mesh zMesh, Vector3 zPosition) => Solid(zParent.SceneObject, zName, zMesh, zPosition);

        public void Picture(SceneObject zParent, string zName, Texture zTexture, Color zTint, Vector3 zPosition, float zSize)
        {
            var node = Node(zParent, zName, zPosition);
            // The picture is the material's, so putting the set away can release it.
            if (!pictureMaterials.TryGetValue(zTexture, out var material))
            {
                material = new Material(PROP_SHADER) { Name = "FaceProp_" + zTexture.Name, MainTexture = zTexture };
                pictureMaterials[zTexture] = material;
            }
            // The material here is the local one, which hides the field of the same name used by
            // the solids. The tint belongs to the renderer, so differently coloured pictures can
            // share it.
            node.SceneObject.AddComponent(new BillboardRenderer { tint = zTint, size = new Vector2(zSize), sharedMaterial = material });
        }

        /// <summary>The part follows the source node through springs (a wobble in both position and rotation).</summary>
        public void Spring(MeshRenderer zPart, Transform zSource, float zFrequency, float zCriticality)
        {
            // The part must already sit inside a template of the current set, because the last
            // step climbs from it to the template's root. A FaceMaskMover added there has no
            // binds, so it moves no bones itself.
            var copier = zPart.SceneObject.AddComponent<DampedSpringMotionCopier>();
            copier.positionalSpring.sourceObject = zSource;
            copier.positionalSpring.naturalFrequency = new Vector3(zFrequency);
            copier.positionalSpring.dampingCriticality = zCriticality;
            // Takes the offset between part and source at the start as the rest position, measured
            // in the source's frame so that it turns along with the source.
            copier.positionalSpring.fixRelativePositionAtStart = eFreezeType.IN_SOURCE_LOCAL_FRAME;
            copier.rotationalSpring.sourceObject = zSource;
            copier.rotationalSpring.naturalFrequency = zFrequency;
            copier.rotationalSpring.dampingCriticality = zCriticality;
            // The prop selection steps the springs below each anchor, so the template carries one.
            if (zPart.SceneObject.GetComponentInParent<FaceAnchorer>(true) == null)
                TemplateRoot(zPart.SceneObject).AddComponent<FaceMaskMover>();
        }

        public void Mask(SceneObject zTemplate, params (string Name, eLandmark Landmark, Transform Bone)[] zBinds)
        {
            // Reuses a mover that Spring may have put on the template, so binds gather on one
            // component. Their bind points stay empty until InitialiseAnchors looks the landmarks
            // up.
            var mover = zTemplate.GetComponent<FaceMaskMover>() ?? zTemplate.AddComponent<FaceMaskMover>();
            foreach (var (name, landmark, bone) in zBinds) mover.binds.Add(new FaceMaskMover.BoneBind { name = name, landmark = landmark, bone = bone });
        }

        private SceneObject TemplateRoot(SceneObject zObject)
        {
            // Climbs to the ancestor directly below the current set's holder, which is the
            // template. It relies on setHolder still being the set that the part belongs to;
            // otherwise it would run on to the topmost object.
            var o = zObject;
            while (o.Parent != null && o.Parent != setHolder) o = o.Parent;
            return o;
        }
    }
}
