namespace Lumo.Game;

/// <summary>The toilet room.</summary>
sealed class ToiletSet : RoomSet
{
    public ToiletSet() : base("ToiletSet")
    {
        Node.Add(effectsWhenPeeing = new Node("effectsWhenPeeing").Hidden());
    }

    public override Viewpoint View => new(PetPlace + new Vector3(0, 0.36f, 1.3f), PetPlace + new Vector3(0, 0.22f, 0), 33);

    public override Vector3 PetPlace => new(0.711f, 0, -0.129f);

    public Node effectsWhenPeeing { get; }
}
