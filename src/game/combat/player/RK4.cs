namespace Emberwing.Game.Combat.Player;

/// <summary>A damped spring in one dimension, integrated by the fourth-order Runge-Kutta method.</summary>
public sealed class RK4
{
    public float k = 46; // stiffness
    public float b = 3; // damping

    private State state;

    /// <summary>Where it comes to rest.</summary>
    public float Target { get; private set; }

    public void setTarget(float target) => Target = target;

    public float getValue() => state.x;

    public void Update(float fDeltatime)
    {
        if (fDeltatime > 0)
            state = integrate(state, fDeltatime);
    }

    public State integrate(State state, float dt)
    {
        Derivative k1 = evaluate(state, 0, default);
        Derivative k2 = evaluate(state, dt / 2, k1);
        Derivative k3 = evaluate(state, dt / 2, k2);
        Derivative k4 = evaluate(state, dt, k3);
        return new(
            state.x + dt * (k1.dx + 2 * (k2.dx + k3.dx) + k4.dx) / 6,
            state.v + dt * (k1.dv + 2 * (k2.dv + k3.dv) + k4.dv) / 6);
    }

    /// <summary>The slope after following another slope from a state for a time.</summary>
    public Derivative evaluate(State initial, float dt, Derivative slope)
    {
        var ahead = new State(initial.x + slope.dx * dt, initial.v + slope.dv * dt);
        return new(ahead.v, acceleration(ahead));
    }

    public float acceleration(State state) => -k * (state.x - Target) - b * state.v;

    public readonly record struct State(float x, float v);

    public readonly record struct Derivative(float dx, float dv);
}
