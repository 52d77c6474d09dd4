namespace Zorvane.Content;

/// <summary>The tongue at the top of the wheel. Each peg pushes it aside and lets it snap back with a click.</summary>
sealed class Flapper(Transform disc, Action<int> reachedSector) : Component, IUpdate
{
    const float Bend = 34;
    const float PushedOver = 9;
    const float Springiness = 16;

    int sector = LuckyWheel.Sectors - 1;
    float bent;

    public void Update()
    {
        // Counted from the peg before the first sector.
        float turned = (disc.LocalAngles.Z + 720 - LuckyWheel.SectorDegrees / 2) % 360;
        float toPeg = LuckyWheel.SectorDegrees - turned % LuckyWheel.SectorDegrees;
        bent = MathF.Max(bent * (1 - Motion.Share(Springiness, Time.Delta)), 1 - toPeg / PushedOver);

        int under = (int)(turned / LuckyWheel.SectorDegrees);
        if (under != sector)
        {
            (sector, bent) = (under, 1);
            AudioManager.Instance.Play(Audio.GateHit);
            reachedSector(sector);
        }
        Transform.LocalRotation = Euler.Rotation(0, 0, -Bend * bent);
    }
}

/// <summary>Lights two sets of bulbs by turns, and hurries while the wheel moves or cheers.</summary>
sealed class ChasingLights(MeshRenderer even, MeshRenderer odd, LuckyWheel wheel) : Component, IUpdate
{
    static readonly Material Lit = new() { Tint = Color.Hex(0xFFFDE0) };
    static readonly Material Dark = new() { Tint = Color.Hex(0xF59A2A) };

    Quaternion lastRotation;
    float beats;

    public void Update()
    {
        bool isExcited = wheel.rewardSign.IsActive || wheel.spinRoot.LocalRotation != lastRotation;
        lastRotation = wheel.spinRoot.LocalRotation;
        beats = (beats + Time.Delta * (isExcited ? 5 : 2)) % 2;
        (even.Material, odd.Material) = beats < 1 ? (Lit, Dark) : (Dark, Lit);
    }
}
