namespace Kandimor.Host.Rendering;

/// <summary>What a uniform can be given: a number, a vector, a colour, a matrix or a texture.</summary>
public readonly record struct ShaderValue(Matrix4x4 Matrix, Texture? Texture)
{
    public float Number => Matrix.M11;
    public Vector4 Vector => new(Matrix.M11, Matrix.M12, Matrix.M13, Matrix.M14);

    /// <summary>A shader receives it as it is, with straight alpha.</summary>
    public Color Color => new(Matrix.M11, Matrix.M12, Matrix.M13, Matrix.M14);

    public static implicit operator ShaderValue(float number) => new Vector4(number, 0, 0, 0);

    public static implicit operator ShaderValue(Vector2 vector) => new Vector4(vector, 0, 0);

    public static implicit operator ShaderValue(Vector3 vector) => new Vector4(vector, 0);

    public static implicit operator ShaderValue(Color color) => color.ToVector();

    public static implicit operator ShaderValue(Vector4 vector) =>
        new Matrix4x4 { M11 = vector.X, M12 = vector.Y, M13 = vector.Z, M14 = vector.W };

    public static implicit operator ShaderValue(Matrix4x4 matrix) => new(matrix, null);

    public static implicit operator ShaderValue(Texture? texture) => new(default, texture);
}
