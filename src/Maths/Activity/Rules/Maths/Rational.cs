/*
 * Holds a fraction as two longs and does exact arithmetic on it. The constructor keeps the terms
 * as given, apart from moving the sign to the numerator, while the arithmetic operators return
 * lowest terms. Comparison, equality and hashing go by value, whatever the terms.
 */
namespace Velmora.Math.Activity.Rules;

/// <summary>An exact number. It compares by value, so 2/4 equals 1/2, but remembers how it was written.</summary>
readonly struct Rational(long numerator, long denominator) : IEquatable<Rational>, IComparable<Rational>
{
    /// <summary>
    /// The sign is kept here, so 3/-4 is stored as -3/4.
    /// </summary>
    public long Numerator { get; } = denominator < 0 ? -numerator : numerator;
    public long Denominator { get; } =
        denominator == 0 ? throw new FormatException("it divides by zero") : long.Abs(denominator);

    Rational Reduced
    {
        get
        {
            // Zero over 4 has the common divisor 4 and so becomes 0/1.
            var common = (long)BigInteger.GreatestCommonDivisor(Numerator, Denominator);
            return new(Numerator / common, Denominator / common);
        }
    }

    public static implicit operator Rational(long whole) => new(whole, 1);

    public static Rational operator +(Rational a, Rational b) =>
        new Rational(a.Numerator * b.Denominator + b.Numerator * a.Denominator, a.Denominator * b.Denominator).Reduced;

    public static Rational operator -(Rational a, Rational b) => a + b * -1;

    public static Rational operator *(Rational a, Rational b) =>
        new Rational(a.Numerator * b.Numerator, a.Denominator * b.Denominator).Reduced;

    /// <summary>
    /// Dividing by zero puts that zero in a denominator, so the constructor throws FormatException.
    /// </summary>
    public static Rational operator /(Rational a, Rational b) => a * new Rational(b.Denominator, b.Numerator);

    public static bool operator ==(Rational a, Rational b) => a.Equals(b);

    public static bool operator !=(Rational a, Rational b) => !a.Equals(b);

    public static bool operator <(Rational a, Rational b) => a.CompareTo(b) < 0;

    public static bool operator >(Rational a, Rational b) => a.CompareTo(b) > 0;

    /// <summary>
    /// Cross-multiplying keeps the order only because the constructor makes denominators positive.
    /// 1/2 against 2/4 compares 4 with 4.
    /// </summary>
    public int CompareTo(Rational other) => (Numerator * other.Denominator).CompareTo(other.Numerator * Denominator);

    public bool Equals(Rational other) => CompareTo(other) == 0;

    public override bool Equals(object? other) => other is Rational number && Equals(number);

    /// <summary>
    /// Hashes the lowest terms, since 2/4 and 1/2 are equal and must share a hash.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Reduced.Numerator, Reduced.Denominator);

    public override string ToString() => Denominator == 1 ? $"{Numerator}" : $"{Numerator}/{Denominator}";
}
