"""Busts whose arms leave their sides, and their hands."""

import math
from contextlib import nullcontext
from dataclasses import dataclass

from .cast import CAST, bust
from .palette import BRASS, darker

FACE = (326, 280)


@dataclass(frozen=True)
class Sleeve:
    """In a bust's space, measured from its middle line: where the hanging arm joins the body, and where it swings from."""
    color: str
    seam: float
    shoulder: tuple
    radius: float


SLEEVES = {
    "lin": Sleeve(darker(BRASS, 0.12), 160, (160, 546), 64),
    "ming": Sleeve("#3f6a90", 192, (190, 546), 72),
    "yui_alive": Sleeve("#6a897e", 136, (134, 556), 55),
    "child": Sleeve("#e2b434", 100, (92, 484), 50),
}


def portrait(c, who, emotion, face, scale=1, turn=0, left=None, right=None):
    """A bust placed by the middle of its face. `left` and `right` lift the arm on that side of the picture: each is
    (elbow, wrist, hand), two points of the picture and `palm` or `fist`."""
    raised = {side: arm for side, arm in ((-1, left), (1, right)) if arm}
    drop = CAST[who].drop
    cos, sin = scale * math.cos(math.radians(turn)), scale * math.sin(math.radians(turn))
    # The arms go behind the body, which hides their joints.
    for side, (elbow, wrist, hand) in raised.items():
        sleeve = SLEEVES[who]
        x, y = side * sleeve.shoulder[0], sleeve.shoulder[1] + drop - FACE[1]
        shoulder = face[0] + x * cos - y * sin, face[1] + x * sin + y * cos
        _arm(c, (shoulder, elbow, wrist), sleeve.radius * scale, sleeve.color, hand, CAST[who].skin, side)
    with c.group(at=face, scale=scale, turn=turn), c.group(at=(-FACE[0], -FACE[1])):
        with c.clip(_without_arms(SLEEVES[who], drop, raised)) if raised else nullcontext():
            bust(c, who, emotion)


def _without_arms(sleeve, drop, raised):
    def edge(side):
        if side not in raised:
            return [(326 + side * 500, -100), (326 + side * 500, 1000)]
        top = sleeve.shoulder[1] + drop - sleeve.radius
        outline = (500, -100), (500, top - 90), (sleeve.seam - 6, top - 10), (sleeve.seam, top + 150), (sleeve.seam + 14, 1000)
        return [(326 + side * x, y) for x, y in outline]

    return edge(-1) + edge(1)[::-1]


def _arm(c, joints, radius, color, hand, skin, side):
    _, elbow, wrist = joints
    turn = math.degrees(math.atan2(wrist[0] - elbow[0], elbow[1] - wrist[1]))
    with c.group(at=wrist, scale=radius / 66, turn=turn, flip=side < 0):
        hand(c, skin)
    radii = radius, radius * 0.84, radius * 0.62
    _tube(c, joints, radii, darker(color, 0.34))
    _tube(c, [(x + size * 0.06, y - size * 0.22) for (x, y), size in zip(joints, radii)], [size * 0.76 for size in radii], color)
    with c.group(at=wrist, scale=radius / 66, turn=turn):
        c.rect(-45, -8, 90, 34, darker(color, 0.16), radius=8, stroke=darker(color, 0.6), stroke_width=3)


def _tube(c, joints, radii, fill):
    for a, b, wide, narrow in zip(joints, joints[1:], radii, radii[1:]):
        angle = math.atan2(b[1] - a[1], b[0] - a[0])
        c.polygon([(x + size * math.sin(angle), y - size * math.cos(angle))
                   for (x, y), size in ((a, wide), (b, narrow), (b, -narrow), (a, -wide))], fill)
        c.circle(*a, wide, fill)


def palm(c, skin):
    """An open hand, fingers up from a wrist at the origin, its thumb on the left."""
    fingers = [[(x, -100), tip] for x, tip in ((-30, (-44, -184)), (-8, (-10, -202)), (14, (22, -192)), (32, (54, -160)))]
    fingers.append([(-26, -40), (-62, -72), (-80, -108)])
    for color, grow in (darker(skin, 0.42), 5), (skin, 0):
        c.lines(fingers, color, 22 + grow)
        c.path("M-26 6L-30-24Q-46-50-41-104Q0-122 43-100Q46-50 28-22L26 6Z", color, stroke=color, stroke_width=grow)
    c.stroke("M-24-88Q-4-66-10-34M-14-94Q14-86 32-74", darker(skin, 0.22), 3)


def fist(c, skin):
    """A hand closed around something that lies across it, 70 above the wrist."""
    line = darker(skin, 0.42)
    c.path("M-26 6L-30-20Q-50-44-46-96H46Q50-44 30-20L26 6Z", darker(skin, 0.08), stroke=line, stroke_width=3)
    for x, top in (-47, -122), (-23, -128), (1, -125), (25, -116):
        c.rect(x, top, 24, 62, skin, radius=12, stroke=line, stroke_width=3)
    c.stroke("M-36-36Q-62-52-60-84", line, 27)
    c.stroke("M-34-34Q-62-52-60-84", skin, 22)
