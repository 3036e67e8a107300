/*
 * Walks towards n_warrior with the nav agent and reacts to blows by their tag, with nume and pain
 * as its state. Lighter attacks only go through Hurt, which holds the agent until painF. A strong
 * combo goes through KnockAway, which switches the agent off and leaves the body to physics; the
 * walking code then stays idle until a touch of the ground starts the wait for pararS.
 */
namespace Ostrana.Game;

/// <summary>A sparring partner in one component: it walks up to its target and takes blows, and never dies.</summary>
public sealed class enemigo : EnemyPart
{
    public Node n_warrior = null!;
    public float FX = 1;
    public float FY = 1;
    public Clip painClip = null!;
    public Clip parar = null!;
    public AudioClip[] dolor = [];
    public AudioClip[] golpeSound = [];
    public AudioClip[] gPStrong = [];
    public Node? hit;
    public bool pain;

    /// <summary>0 walking, 1 knocked away.</summary>
    public int nume;

    private NavAgent navMesh => field ??= Node.Require<NavAgent>();

    protected override void OnFrame()
    {
        if (nume != 0) return;
        var way = n_warrior.Position - Node.Position;
        navMesh.IsStopped = pain || (Math.Abs(way.X) < 0.5f && way.X != 0.2f);
        // The agent is halted here, so depth is closed by hand: a z gap of −0.3 gives −0.6, and a
        // gap within 0.05 gives 0.
        if (navMesh.IsStopped) SetVelocity(z: Math.Abs(way.Z) > 0.05f ? float.CopySign(0.6f, way.Z) : 0);
        navMesh.Destination = n_warrior.Position;
        animator.SetFloat(Params.Walk, navMesh.Velocity.X != 0 || cuerpo.Velocity.Z != 0 ? 3 : 0);
        Face(rule: 0, way.X);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Combo when nume != 1:
            case Tags.Poder:
                // Spends the attack, so another contact with the same node matches no case until
                // it is tagged again. Kame skips this and keeps its tag.
                other.Node.Tag = Node.NoTag;
                goto case Tags.Kame;
            case Tags.Kame:
                Node.Get<AudioSource>()?.PlayOneShot(AnyOf(dolor));
                Hurt(golpeSound);
                break;
            case Tags.ComboStrong when nume != 1:
                KnockAway();
                break;
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Ground contact matters only after a knock; in ordinary walking it is ignored.
        if (nume != 1 || collision.Tag != Tags.Suelo) return;
        animator.SetBool(Params.Suelo, true);
        After(parar.Length, pararS);
    }

    private void KnockAway()
    {
        nume = 1;
        this.Shake(0.1f);
        // Off until pararS, so that the agent does not steer the body while the push carries it.
        navMesh.Enabled = false;
        animator.SetBool(Params.Suelo, false);
        animator.SetTrigger(Params.PainS);
        Hurt(gPStrong);
        // Y is a quaternion component, not an angle: it is 1 at a half turn about y, and then the
        // push goes towards +x.
        Impulse(Node.Rotation.Y == 1 ? FX : -FX, FY);
    }

    private void Hurt(AudioClip[] sounds)
    {
        hit?.Spawn(Node.Position, Quaternion.Identity).Active = true;
        AnyOf(sounds)?.PlayOnce(0.5f);
        pain = true;
        animator.SetBool(Params.Pain, true);
        After(painClip.Length, painF);
    }

    private void painF()
    {
        pain = false;
        animator.SetBool(Params.Pain, false);
    }

    private void pararS()
    {
        navMesh.Enabled = true;
        nume = 0;
    }
}
