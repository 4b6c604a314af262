/*
 * Turns the record of one layer in an animation file into a layer object and its keys. The
 * constructor reads the fields that the layer types share, ending with the type; ReadLayerObject
 * picks the class and reads what only that type stores, and ReadKey reads one key in the layout of
 * the type. They all read on from where one shared reader stands, so calls must follow the order
 * of the file. Bad values raise InvalidDataException, while a picture missing from the atlases is
 * an error only where a layer goes through AtlasWith.
 */
using System.Numerics;

namespace Kv;

/// <summary>Reads one layer of an animation file, from its texture name on, and makes the layer object of its type.</summary>
internal sealed class LayerRecord
{
    /// <summary>
    /// Lower bound for the size of a key, by which FileCheck.ReadCount limits KeyCount: with 100
    /// bytes left, at most 3 keys are accepted.
    /// </summary>
    private const int SMALLEST_KEY_BYTES = 30;
    private const int ATLAS_PARTICLE = 0xFF;
    private const string PRESSED_SUFFIX = "On";

    private readonly BinaryReader data_;
    private readonly string texture_name_;
    private readonly Atlas? atlas_;
    private readonly int texture_no_;
    private readonly int attr_;
    private readonly int anime_size_, anime_frame_;
    private readonly LayerType type_;

    public LayerRecord(BinaryReader data, Atlas?[] atlases)
    {
        data_ = data;
        texture_name_ = data.GetStringAscii();
        // The first atlas in the caller's order that holds the name wins, and null entries are
        // skipped. Without an atlas the number becomes -1, and Picture gives null before using it.
        atlas_ = texture_name_ == "" ? null : Array.Find(atlases, atlas => atlas?.CheckTextureName(texture_name_) == true);
        texture_no_ = atlas_?.GetTextureNo(texture_name_) ?? -1;

        // The layer is then drawn blank, which is easy to miss on screen: an atlas that the caller forgot to load.
        if (texture_name_ != "" && atlas_ == null)
        {
            GlimraTile.Engine.Log.Warning($"none of the atlases given to an animation holds the picture \"{texture_name_}\"");
        }
        W = data.GetFloat();
        H = data.GetFloat();
        attr_ = data.GetByte();
        FileCheck.Require(attr_ < (int)Attribute.MAX, "a layer has an unknown draw attribute");
        anime_size_ = data.GetShort();
        anime_frame_ = data.GetShort();
        KeyCount = FileCheck.ReadCount(data, SMALLEST_KEY_BYTES);
        type_ = (LayerType)data.GetByte();
    }

    public float W { get; }
    public float H { get; }
    public int KeyCount { get; }

    private Atlas.Texture? Picture => atlas_?[texture_no_];

    private bool IsFlipBook => atlas_ is not null && anime_size_ != 0;

    /// <summary>
    /// A mask or button with an empty name is made without a picture, but a name that no atlas
    /// holds makes it throw in AtlasWith. An ATLAS layer gets a null picture in both cases, and a
    /// number layer throws in both.
    /// </summary>
    public AeLayer ReadLayerObject() => type_ switch
    {
        LayerType.ATLAS when IsFlipBook => new AeLayerAtlas.Anime(AtlasWith(anime_size_), texture_no_, anime_size_, anime_frame_),
        LayerType.ATLAS => new AeLayerAtlas(Picture),
        LayerType.ATLAS_3D => ReadAtlas3d(),
        LayerType.MASK => texture_name_ == "" ? new AeLayer() : new AeLayerMask(AtlasWith(1)[texture_no_]),
        LayerType.PARTICLE => ReadParticle(),
        LayerType.PARTICLE_3D => ReadParticle3d(),
        LayerType.TEXT => new AeLayerText("", ReadTextEnvironment(), ColorEx.White),
        LayerType.TEXT_3D => ReadText3d(),
        LayerType.NESTED => new AeLayerAe(null),
        LayerType.EVENT => new AeLayerEvent(),
        LayerType.BUTTON => texture_name_ == "" ? new AeLayerAtlas(null) : MakeButton(AtlasWith(1)),
        LayerType.NUMBER => ReadNumber(),
        _ => throw new InvalidDataException($"a layer has the unknown type {(int)type_}"),
    };

    /// <summary>
    /// Reads one key and leaves the reader behind it. Types without a case of their own, such as
    /// MASK or NUMBER, share the layout of ATLAS.
    /// </summary>
    public AePlayer.FrameData ReadKey()
    {
        AePlayer.FrameData key = default;
        switch (type_)
        {
            case LayerType.ATLAS_3D or LayerType.TEXT_3D: key.Init3d(data_, attr_); break;
            case LayerType.PARTICLE: key.InitParticle(data_, attr_); break;
            case LayerType.PARTICLE_3D: key.InitParticle3d(data_, attr_); break;
            case LayerType.TEXT: key.InitText(data_, attr_); break;
            default: key.Init(data_, attr_); break;
        }
        return key;
    }

    /// <summary>The atlas of a layer that cannot do without that many consecutive pictures.</summary>
    private Atlas AtlasWith(int pictures)
    {
        if (atlas_ is null)
        {
            throw new InvalidDataException($"none of its atlases holds the picture \"{texture_name_}\"");
        }
        // The pictures run from texture_no_ to texture_no_ + pictures - 1: from number 5 on, 3
        // pictures need a Length of at least 8. The first test catches a negative flip-book size,
        // which IsFlipBook lets through.
        if (pictures < 1 || texture_no_ + pictures > atlas_.Length)
        {
            throw new InvalidDataException($"{atlas_.Name} does not hold {pictures} pictures from \"{texture_name_}\" on");
        }
        return atlas_;
    }

    private AeLayerAtlas3d ReadAtlas3d()
    {
        AeLayerAtlas3d layer = IsFlipBook
            ? new AeLayerAtlas3d.Anime3d(AtlasWith(anime_size_), texture_no_, anime_size_, anime_frame_)
            : new AeLayerAtlas3d(Picture);
        // The file stores the opposite of ZTest: true turns it off.
        layer.ZTest = !data_.GetBool();
        return layer;
    }

    private AeLayerParticle ReadParticle()
    {
        int buf_size = ReadRingSize();
        int tex_no = BuiltInPicture(data_.GetByte());
        int fade = data_.GetByte();
        FileCheck.Require(fade < AeLayerParticle.FADE_CURVES, "an emitter has an unknown fade curve");
        return new AeLayerParticle(buf_size, tex_no, fade);
    }

    private AeLayerParticle3d ReadParticle3d()
    {
        int buf_size = ReadRingSize();
        int tex_no = data_.GetByte();
        var gravity = new Vector3(data_.GetFloat(), data_.GetFloat(), data_.GetFloat());
        float fade_rate = data_.GetFloat();
        // Everything is read before this branch, so the reader ends at the same place for either
        // kind of picture.
        if (tex_no != ATLAS_PARTICLE)
        {
            return new AeLayerParticle3d(buf_size, BuiltInPicture(tex_no), gravity, fade_rate);
        }
        // A size of 0 means a still picture, which needs one entry in the atlas; the layer itself
        // is given the 0.
        Atlas atlas = AtlasWith(int.Max(anime_size_, 1));
        return new AeLayerParticle3d(buf_size, atlas, texture_no_, anime_size_, anime_frame_, gravity, fade_rate);
    }

    private int ReadRingSize()
    {
        int buf_size = data_.GetInt();
        FileCheck.Require(buf_size is > 0 and <= DrawParticleBase.LARGEST_RING, "an emitter's buffer size is out of range");
        _ = data_.GetInt(); // Reserved.
        return buf_size;
    }

    private static int BuiltInPicture(int tex_no)
    {
        FileCheck.Require(tex_no < AeParticleData.Tex.Length, "an emitter has an unknown built-in picture");
        return tex_no;
    }

    private AeLayerText3d ReadText3d()
    {
        // Read into a local first because the flag precedes the text fields: in the object
        // initializer it would be read after the constructor's arguments.
        bool ztest = !data_.GetBool();
        return new AeLayerText3d("", ReadTextEnvironment(), ColorEx.White) { ZTest = ztest };
    }

    private Text.Environment ReadTextEnvironment()
    {
        TextAlignment alignment = data_.GetByte() switch
        {
            0 => TextAlignment.Center,
            1 => TextAlignment.Left,
            _ => TextAlignment.Right,
        };
        float edge = data_.GetFloat();
        // Read even when edge is 0, because the colour is in the file either way.
        ColorEx edge_color = (uint)data_.GetInt();

        var environment = new Text.Environment((int)H, alignment, 0, 0);
        if (edge > 0)
        {
            environment.SetEdge(edge, edge_color);
        }
        return environment;
    }

    /// <summary>
    /// Looks for a second picture named with the suffix: "Start" goes with "StartOn". Without it
    /// the button has one picture and two colours.
    /// </summary>
    private AeLayerAtlas MakeButton(Atlas atlas) => atlas.CheckTextureName(texture_name_ + PRESSED_SUFFIX)
        ? new AeLayerButton(Picture, atlas[texture_name_ + PRESSED_SUFFIX])
        : new AeLayerButtonColor(Picture, Define.AE_BUTTON_OFF, Define.AE_BUTTON_ON);

    private AeLayerNumber ReadNumber()
    {
        bool right = data_.GetBool();
        int digits = data_.GetByte();
        FileCheck.Require(digits <= AeLayerNumber.MOST_DIGITS, "a number layer has too many digits");
        // The layer's own picture is the first of PICTURES consecutive ones, which must all be in
        // its atlas.
        return new AeLayerNumber(AtlasWith(AeLayerNumber.PICTURES), texture_no_, right, digits);
    }
}
