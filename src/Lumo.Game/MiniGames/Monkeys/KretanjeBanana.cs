namespace Lumo.Game;

/// <summary>"Banana movement": flies a shot straight on from the muzzle until it reaches a monkey or the leaves.</summary>
sealed class KretanjeBanana(kontrolaMajmuni glavnaKontrola, MonkeysParts parts, ShotKind kind, float radius) : Component
{
    const float Speed = 8;

    /// <summary>"Go": the shot has been fired, and flies.</summary>
    bool kreni;
    Vector2 direction;

    public ShotKind Kind => kind;

    /// <summary>"Move": fires the shot at this angle, in degrees.</summary>
    public void KreciSe(float angle)
    {
        direction = new(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180));
        kreni = true;
    }

    protected override void PhysicsStep()
    {
        if (!kreni || glavnaKontrola.Held) return;
        var place = new Vector2(Node.X, Node.Y) + direction * Speed * GameTime.PhysicsSeconds;
        (Node.X, Node.Y) = (place.X, place.Y);
        if (parts.MajmunGore.Catches(place, radius)) Land(parts.MajmunGore.Node.Name, place);
        else if (parts.MajmunDole.Catches(place, radius)) Land(parts.MajmunDole.Node.Name, place);
        else if (!parts.field.Holds(place)) Land(Border(place), place);
    }

    /// <summary>The leaves that the shot flew into; those at the sides hear of it.</summary>
    string Border(Vector2 place)
    {
        if (MathF.Abs(place.X) > parts.field.HalfWidth)
        {
            var side = place.X < 0 ? parts.granicaLevo : parts.granicaDesno;
            side.Entered(Node.Name);
            return side.Node.Name;
        }

        return place.Y > 0 ? MonkeysViews.TopBorder : MonkeysViews.BottomBorder;
    }

    void Land(string name, Vector2 place)
    {
        kreni = false;
        if (name.Contains(MonkeysViews.BorderMark, StringComparison.Ordinal))
        {
            if (kind == ShotKind.Bomb) glavnaKontrola.PogodjenaGranicaBombom(place);
            else glavnaKontrola.upaliEkran.UpaliNoviEkran(1);
        }
        else if (kind == ShotKind.Bomb)
        {
            glavnaKontrola.PogodjenMajmun(name);
            glavnaKontrola.upaliEkran.UpaliNoviEkran(1);
        }
        else if (kind == ShotKind.Shrink)
        {
            glavnaKontrola.SmanjiMajmuna(name);
        }
        else
        {
            glavnaKontrola.PogodjenMajmun(name);
        }

        glavnaKontrola.ProveriKojiJeSledeciMetak();
        Node.Remove();
    }
}
