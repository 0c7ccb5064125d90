"""Whole people, seen from afar: in silhouette or in flat colour. They are built 100 units tall, feet at the origin."""

import math
from dataclasses import dataclass

from .palette import INK, RED, darker

# Degrees from hanging straight down, positive to the right: (upper, lower) of the left arm, right arm, left leg, right leg,
# and then the lean of the body.
POSES = {
    "stand": ((-8, -3), (8, 3), (-2, 0), (2, 0), 0),
    "walk": ((-22, -8), (18, 42), (-12, -26), (18, 4), 3),
    "run": ((-62, 10), (48, 125), (-26, -82), (58, 2), 15),
    "reach": ((-10, -4), (78, 92), (-9, -9), (12, 2), 7),
    "wave": ((-8, -3), (52, 168), (-2, 0), (3, 0), 0),
    "hold": ((-14, 75), (14, -75), (-2, 0), (2, 0), 0),
    "press": ((-42, -172), (42, 172), (-3, 0), (3, 0), 0),
    "sit": ((10, 62), (20, 74), (82, -4), (90, 6), 4),
    "kneel": ((22, 58), (52, 84), (-6, -92), (84, 0), 14),
}


@dataclass(frozen=True)
class Build:
    shoulder: float
    hem: float
    hem_width: float
    head: float
    hair: str
    clothes: str
    legs: str
    hair_color: str = "#10171f"


# Hair is drawn around a head of radius 10 at the origin: what hangs behind the head, "|", what lies over it.
BOB = "M-11 0Q-13-14 0-13Q13-14 11 0L12 11H-12Z|M-10 2Q-12-13 0-12Q12-13 10 2Q7-3 4-7Q-2-2-10 2Z"
LONG = "M-11 0Q-13-14 0-13Q13-14 11 0L14 38 8 32 4 40-4 34-9 41-14 34Z|M-11 30Q-14-14 0-12Q14-14 11 30L7 2 1-7-7 2Z"
SHORT = "|M-10 1-13-6-9-8-9-13-3-12 2-15 5-12 11-11 10-7 12-4 10 1 7-5-6-5Z"
BALD = "|M-9-5Q-14-3-10 4L-8 2ZM9-5Q14-3 10 4L8 2Z"
CAP = "|M-13-13Q0-18 13-13L10-6 15-3H-11Z"
HOOD = "|M-15 14Q-16-10 0-16Q16-10 15 14Z"

BUILDS = {
    "lin": Build(9.5, 32, 12, 6.4, BOB, "#b3872f", "#16262c"),
    "ming": Build(11.5, 47, 10, 6.3, SHORT, "#35597a", "#1a2229"),
    "yui": Build(8.5, 30, 12.5, 6.5, LONG, "#c9d6cf", "#b9c6c0"),
    "yu": Build(10, 46, 10, 6.6, BALD, "#6b4a30", "#2c2a28", "#d9dccb"),
    "bo": Build(13.5, 44, 13, 6.6, CAP, "#22304f", "#161e33", "#161e33"),
    "caretaker": Build(13, 20, 16, 6.4, HOOD, "#1c2a28", "#0a0f12", "#1c2a28"),
    "child": Build(10.5, 26, 16, 10, BOB, "#f0c23a", RED),
    "boy": Build(10, 38, 10, 8, SHORT, "#c9cdbd", "#b98f78"),
    "woman": Build(10, 28, 13, 6.5, BOB, "#7a4a52", "#2c2a28"),
    "man": Build(12, 46, 10.5, 6.3, SHORT, "#5d6b62", "#22282c"),
}


def figure(canvas, feet, height, who="yui", pose="stand", color=INK, rim=None, flip=False, clothes=None, **style):
    """Draws somebody `height` pixels tall. `pose` is a name or a tuple as in POSES. With color=None they wear their own
    colours (or `clothes`) instead of being a silhouette; `rim` is the colour of a light behind them."""
    build, joints = BUILDS[who], POSES.get(pose, pose)
    with canvas.group(at=feet, scale=height / 100, flip=flip, **style):
        if rim:
            with canvas.group(at=(0.7, -0.4)):
                _body(canvas, build, joints, rim, None)
        _body(canvas, build, joints, color, clothes)


def _bend(start, angles, length):
    points = [start]
    for angle in map(math.radians, angles):
        points.append((points[-1][0] + length * math.sin(angle), points[-1][1] + length * math.cos(angle)))
    return points


def _limb(canvas, points, widths, fill):
    for a, b, wide, narrow in zip(points, points[1:], widths, widths[1:]):
        angle = math.atan2(b[1] - a[1], b[0] - a[0])
        canvas.polygon([(x + size * math.sin(angle), y - size * math.cos(angle))
                        for (x, y), size in ((a, wide), (b, narrow), (b, -narrow), (a, -wide))], fill)
        canvas.circle(*a, wide, fill)


def _body(canvas, build, joints, color, clothes):
    cloth, skin, hair = color or clothes or build.clothes, color or "#d2ab8e", color or build.hair_color
    wide, lean = build.shoulder, joints[4]
    neck = -100 + build.head * 2.4
    hip = neck * 0.58
    legs = [_bend((side * wide * 0.4, hip), angles, -hip / 2) for side, angles in zip((-1, 1), joints[2:4])]
    # Bent legs lower the body, so that the lowest joint always rests on the ground.
    with canvas.group(at=(0, -max(y for leg in legs for _, y in leg))):
        for side, leg in zip((-1, 1), legs):
            _limb(canvas, leg, (wide * 0.42, wide * 0.29, wide * 0.19), color or build.legs)
            canvas.ellipse(leg[2][0] + (1.4 if lean else side), leg[2][1] - 1, 3.4, 1.8, color or INK)
        if -build.hem > hip + 6:
            share = min(1, (-build.hem - hip) / (-hip / 2))
            hem = [(x + (kx - x) * share + side * (build.hem_width - wide * 0.45), y + (ky - y) * (-build.hem - hip) / (-hip / 2))
                   for side, ((x, y), (kx, ky), _) in zip((-1, 1), legs)]
            canvas.polygon([(-wide * 0.82, hip - 3), (wide * 0.82, hip - 3), hem[1], hem[0]], cloth)
        with canvas.group(at=(0, hip), turn=lean):
            top = neck - hip
            behind, over = build.hair.split("|")
            head = {"at": (0, top - build.head * 1.1), "scale": build.head / 10}
            if behind:
                with canvas.group(**head):
                    canvas.path(behind, hair)
            canvas.rect(-2, top - 4, 4, 6, skin)
            canvas.path(f"M-2.5 {top:.1f}L{-wide * 0.9:.1f} {top + 3:.1f} {-wide * 0.74:.1f} -11 {-wide * 0.88:.1f} 3 "
                        f"{wide * 0.88:.1f} 3 {wide * 0.74:.1f} -11 {wide * 0.9:.1f} {top + 3:.1f} 2.5 {top:.1f}Z", cloth)
            for side, angles in zip((-1, 1), joints[:2]):
                arm = _bend((side * wide * 0.8, top + 5), angles, -top * 0.46)
                canvas.ellipse(*arm[2], 2, 2.5, skin)
                _limb(canvas, arm, (wide * 0.29, wide * 0.24, wide * 0.18), color or darker(cloth, 0.16))
            with canvas.group(**head):
                canvas.ellipse(0, 0, 9, 11, skin)
                canvas.path(over, hair)
