"""Whole people near enough to have faces: a portrait's bust, with arms and legs added in the same space."""

from dataclasses import dataclass, replace
from random import Random

from .busts import Look, draw_bust, draw_cloth, draw_ears, draw_neck
from .cast import CAST, HAIR
from .palette import INK, PAPER, RED, darker, lighter

MIDDLE, CROWN, ELBOW = 326, 100, 880


@dataclass(frozen=True)
class Dress:
    """What goes on below the bust, which is `half` wide on either side where it ends. Heights are in the portrait's space."""
    half: float
    sleeves: str
    coat: str
    hem: float
    legs: str
    sole: float
    skirt: str = None
    shorts: str = None
    shoes: str = "#14161a"


DRESS = {
    "ming": Dress(304, "#46749c", "#46749c", 1130, "#2c3842", 2080),
    "yu": Dress(242, "#cfcdb6", "#8a5c38", 1040, "#4a463e", 1860),
    "yui": Dress(221, "#3d5652", "#3d5652", 1060, "#b9c6c0", 1900, skirt="#b9c9c4"),
    "yui_alive": Dress(221, "#76968a", "#76968a", 1060, "#d2ab8e", 1900, skirt="#e4ece2"),
    "boy": Dress(190, "#d9dccb", "#d9dccb", 1000, "#d9ae88", 1560, shorts="#35597a"),
    "child": Dress(176, "#f0c23a", "#f0c23a", 1010, RED, 1240, shoes=RED),
}

SKINS = ("#e0bb9c", "#a98070"), ("#d2a782", "#9a7260"), ("#c69874", "#8f6854")
# What hangs behind the head, and what lies over it.
WOMENS_HAIR = (
    ("M256 130Q250 40 326 40Q402 40 396 130Z", "M226 280Q200 110 326 108Q452 110 426 280Q410 200 326 164Q242 200 226 280Z"),
    ("M214 340Q160 300 190 250Q150 190 210 150Q220 80 300 92Q360 60 410 112Q490 130 466 210Q506 280 440 340Z",
     "M224 250Q210 120 326 116Q442 120 428 250Q400 230 396 192Q360 210 336 182Q300 210 270 190Q256 236 224 250Z"),
    ("M208 250Q196 108 326 100Q448 104 444 252L470 470H184Z",
     "M222 320Q196 116 326 108Q456 116 430 320Q410 230 400 206Q320 210 284 164Q240 210 222 320Z"),
)
MENS_HAIR = (
    ("", "M230 266Q200 104 330 104Q448 108 422 266L402 190Q330 200 284 166L250 196Z"),
    ("", "M232 250L228 150Q326 96 424 150L420 250 400 184Q326 168 252 184Z"),
    ("", "M230 276Q216 190 252 150L256 220ZM422 276Q436 190 400 150L396 220Z"),
)


def person(c, feet, height, who, emotion="normal", hands=(60, 840), carrying=None):
    """Draws somebody `height` pixels tall: a key of DRESS, or what `neighbour` gives. `hands` is how far each hand is from the
    middle line, and its y. `carrying` draws what they hold, around the point between their hands."""
    look, dress = (CAST[who], DRESS[who]) if isinstance(who, str) else who
    with c.group(at=feet, scale=height / (dress.sole - CROWN)), c.group(at=(-MIDDLE, -dress.sole)):
        _below_the_bust(c, dress)
        with c.clip([(0, 0), (652, 0), (652, ELBOW), (0, ELBOW)]):
            draw_bust(c, replace(look, drop=0), emotion)
        for side in -1, 1:
            _forearm(c, dress, side, hands)
        if carrying:
            with c.group(at=(MIDDLE, hands[1])):
                carrying(c)
        for side in -1, 1:
            with c.group(at=(MIDDLE + side * hands[0], hands[1]), flip=side < 0, scale=min(1, dress.half / 240)):
                c.path("M44-34Q0-56-24-58Q-34-48-12-30L-52-18Q-64 8-46 34Q0 52 48 32Z", look.skin if side > 0 else look.shade)
                c.stroke("M-54 0L-16-4M-50 18L-14 14", darker(look.shade, 0.2), 4)


def neighbour(seed, woman, color):
    """Somebody outside the cast, in a top of one colour. The seed chooses their face and hair."""
    dice = Random(seed)
    behind, over = (WOMENS_HAIR if woman else MENS_HAIR)[seed % 3]
    skin, shade = dice.choice(SKINS)
    hair, glasses, half = dice.choice((HAIR, HAIR, "#2e2420", "#a9b0aa")), dice.random() < 0.3, 228 if woman else 272

    def back(c):
        if behind:
            c.path(behind, darker(hair, 0.2))
        draw_ears(c, 92, skin)

    def body(c, look):
        left, right = MIDDLE - half, MIDDLE + half
        draw_cloth(c, f"M{left} 900L{left + 24} 580Q{left + 34} 490 {left + 110} 466L276 428H376L{right - 110} 466"
                      f"Q{right - 34} 490 {right - 24} 580L{right} 900Z", color)
        draw_neck(c, look, 34 if woman else 44)
        c.path("M280 416L240 460 286 540 326 516ZM372 416L412 460 366 540 326 516Z", PAPER if seed % 2 else lighter(color, 0.2))
        c.stroke(f"M326 520V900M{left + 96} 640l-8 260M{right - 96} 640l8 260", darker(color, 0.6), 6)

    def front(c, _):
        c.path(over, hair)
        if glasses:
            c.stroke("M250 250h66v44h-66zM336 250h66v44h-66zM316 264h20", "#2a2018", 6)

    face = CAST[dice.choice(("lin", "yui") if woman else ("ming", "yu"))].face
    look = Look(face, skin, shade, back, body, front, lashes=woman, brow=4 if woman else 9)
    lower = dice.choice(("#2c3842", "#4a463e", "#3a3040"))
    if woman:
        return look, Dress(half, color, color, 1050, shade, 1860, skirt=lower)
    return look, Dress(half, color, color, 1110, lower, 2000)


def _below_the_bust(c, dress):
    waist = dress.half * 0.74
    hip, knee = dress.hem - 60, (dress.hem + dress.sole) / 2
    slim = 0.62 if dress.skirt or dress.shorts else 1
    for side in -1, 1:
        with c.group(at=(MIDDLE, 0), flip=side < 0):
            stance, tone = waist * 0.5, darker(dress.legs, 0.1 if side > 0 else 0.35)
            edges = [(hip, 0.5), (knee - 60, 0.43 * slim), (knee + 90, 0.42 * slim), (dress.sole - 50, 0.33 * slim * slim)]
            c.polygon([(stance + waist * wide, y) for y, wide in edges] + [(stance - waist * wide, y) for y, wide in edges[::-1]],
                      tone)
            c.path(f"M{stance - waist * 0.3:.0f} {dress.sole}l8-70h{waist * 0.46:.0f}"
                   f"q{waist * 0.42:.0f} 24 {waist * 0.4:.0f} 70Z", dress.shoes)
            if dress.shorts:
                c.polygon([(0, hip), (waist, hip), (waist * 1.2, knee - 20), (12, knee)],
                          darker(dress.shorts, 0.15 - side * 0.15))
    if dress.skirt:
        draw_cloth(c, f"M{MIDDLE - waist:.0f} {hip}H{MIDDLE + waist:.0f}L{MIDDLE + waist * 1.45:.0f} {knee:.0f}"
                      f"Q{MIDDLE} {knee + 50:.0f} {MIDDLE - waist * 1.45:.0f} {knee:.0f}Z", dress.skirt)
        c.lines([[(MIDDLE + pleat * waist * 0.4, hip), (MIDDLE + pleat * waist * 0.6, knee + 10)]
                 for pleat in (-1.5, -0.5, 0.5, 1.5)], INK, 6, opacity=0.2)
    draw_cloth(c, f"M{MIDDLE - waist:.0f} {ELBOW - 20}H{MIDDLE + waist:.0f}L{MIDDLE + waist * 1.1:.0f} {dress.hem}"
                  f"Q{MIDDLE} {dress.hem + 36} {MIDDLE - waist * 1.1:.0f} {dress.hem}Z", darker(dress.coat, 0.12))
    c.line([(MIDDLE, ELBOW), (MIDDLE, dress.hem + 14)], darker(dress.coat, 0.65), 7)


def _forearm(c, dress, side, hands):
    thick = dress.half * 0.42
    run = [(MIDDLE + side * (dress.half - thick / 2 - 2), ELBOW), (MIDDLE + side * (hands[0] + 50), hands[1] + 8)]
    c.line([(x, y + 8) for x, y in run], darker(dress.sleeves, 0.68), thick + 4)
    c.line(run, darker(dress.sleeves, 0.1 if side > 0 else 0.45), thick)
