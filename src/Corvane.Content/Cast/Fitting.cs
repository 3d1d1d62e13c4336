using Corvane.Content.Cast.Accessories;
using Corvane.Content.Cast.Bodies;
using Corvane.Content.Cast.Faces;
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Cast;

/// <summary>A figure in the making: it has bones, a face and hands, and waits to be dressed. No mesh is modelled here.</summary>
internal sealed class Fitting
{
    private const float OverheadGap = 0.36f;

    private readonly SceneObject figure;
    private readonly Skeleton skeleton;
    private readonly Skin skin;

    private Fitting(Character character)
    {
        Look = character.Look;
        skeleton = new(Look.Physique);
        figure = new(character.Name, skeleton.Hips, Model);
        skin = Bind();
        figure.With(Liveliness.For(skeleton, Look.Physique));
        Person = figure.Add(Assemble(character));
    }

    public Look Look { get; }
    public Person Person { get; }

    /// <summary>
    /// The parent of all the meshes. The game's dressing components go on it and tell by its name whom they dress, which
    /// leaves the figure's own name free.
    /// </summary>
    public SceneObject Model { get; } = new("Model");

    public static SceneObject Build(Character character, Action<Fitting> dress)
    {
        var fitting = new Fitting(character);
        dress(fitting);
        return fitting.figure;
    }

    /// <summary>Adds an object that shows some pieces; with none, it stands for wearing nothing.</summary>
    public SceneObject Add(string name, params IEnumerable<Piece?> pieces) =>
        Model.Add(
            new SceneObject(
                name,
                pieces.OfType<Piece>().Select(piece => View(piece, new() { Shading = piece.Shading }))
            )
        );

    /// <summary>Gathers objects under a new one.</summary>
    public SceneObject Group(string name, IEnumerable<SceneObject> members) =>
        Model.Add(new SceneObject(name, members));

    public void DressAsDrawn()
    {
        Add("Outfit", Look.Outfit.Piece, Look.Shoes);
        Add("Hair", Look.Hairdo, Look.Hat);
        Add("Extras", [Look.Glasses, .. Look.Extras]);
        if (Look.Outfit.ShowsArms)
            Add("Arms", Look.Body.LeftArm, Look.Body.RightArm);
        if (Look.Outfit.ShowsLegs)
            Add("Legs", Look.Body.Legs);
    }

    /// <summary>Puts on whatever a figure in the world is wearing now.</summary>
    public void DressLike(Person other)
    {
        var worn = other
            .Object.AllInTree<MeshView>()
            .Where(view => view is { IsRunning: true, Skin: not null, Material.Shading: not Shading.Face });
        Model.Add(
            new SceneObject("Likeness", worn.Select(view => new MeshView(view.Mesh, view.Material) { Skin = skin }))
        );
    }

    /// <summary>
    /// Every mesh is modelled for the standard pupil. Binding them in a stretched space fits them to this body, and
    /// stretching the head's bone for that moment keeps the head out of it.
    /// </summary>
    private Skin Bind()
    {
        var (physique, head) = (Look.Physique, skeleton[Bone.Head].Transform);
        Model.Transform.LocalScale = physique.BodyScale;
        head.LocalScale = physique.BodyScale / physique.HeadSize;
        var bound = new Skin(Model, skeleton.Transforms);
        head.LocalScale = Vector3.One;
        return bound;
    }

    private Person Assemble(Character character)
    {
        var (face, physique) = (AddFace(), Look.Physique);
        var overhead = figure.Add(new SceneObject("Overhead").At(physique.HeadCentre + Vector3.Up * OverheadGap));
        Add("Ears, neck and hands", Look.Body.Ears, Look.Body.NeckAndHands);
        return new()
        {
            Character = character,
            Skeleton = skeleton,
            Skin = skin,
            Face = face,
            Animation = figure.Require<AnimationMachine>(),
            Gaze = figure.Require<Gaze>(),
            Head = Anchor("Head Anchor", Bone.Head, Skeleton.HeadAboveJoint * physique.HeadSize),
            Overhead = overhead,
            LeftGrip = Anchor("Left Grip", Bone.LeftHand, new Vector3(0.012f, -0.07f, 0.005f) * physique.BodyScale),
            RightGrip = Anchor("Right Grip", Bone.RightHand, new Vector3(-0.012f, -0.07f, 0.005f) * physique.BodyScale),
            Carried = Anchor("Carried", Bone.Chest, new Vector3(0, -0.06f, 0.29f) * physique.BodyScale),
            HappyReaction = AddReaction("Happy Reaction", Emblems.Delight, Face.Laughing),
            SadReaction = AddReaction("Sad Reaction", Emblems.Gloom, Face.Sad),
        };

        SceneObject AddReaction(string name, Lazy<Mesh> emblem, Face expression) =>
            overhead.Add(
                new SceneObject(
                    name,
                    new MeshView(emblem, new() { Shading = Shading.Character, CastsShadow = false }),
                    new Reaction { Face = face, Expression = expression }
                ).Inactive()
            );
    }

    private LivingFace AddFace()
    {
        var (eyes, mouth) = (new Material { Shading = Shading.Face }, new Material { Shading = Shading.Face });
        Model.Add(new SceneObject("Face", View(Look.Body.Head, eyes), View(Look.Body.Mouth, mouth)));
        return figure.Add(
            new LivingFace
            {
                Drawings = FaceDrawings.Of(Look.Face),
                Eyes = eyes,
                Mouth = mouth,
                Expression = Face.Neutral,
            }
        );
    }

    private SceneObject Anchor(string name, Bone bone, Vector3 offset) =>
        skeleton[bone].Add(new SceneObject(name).At(offset));

    private MeshView View(Piece piece, Material material) =>
        new(piece.Near, material) { FarMesh = piece.Far, Skin = skin };
}
