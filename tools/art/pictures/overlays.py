"""Pictures that the camera lays over the whole scene."""

from art.kit import COLD, Canvas, scatter


def pictures():
    for number, canvas in {203: night(), 205: Canvas(background="#03070b"), 206: Canvas(background="#f4fff9"),
                           207: pulse("#ff2a1a", "#8a0a08"), 208: flood()}.items():
        yield f"Camera_Effect_Texture/{number:04}", canvas


def night():
    c = Canvas()
    c.rect(0, 0, 1920, 1080, c.linear("#050b22", "#0c1c3c", "#060d1c"))
    return c


def pulse(near, far):
    """Mid grey leaves a picture as it is under the overlay blend, so only the edges take the colour."""
    c = Canvas()
    c.rect(0, 0, 1920, 1080, c.radial((0.3, "#808080"), (0.72, near), (1, far), at=(960, 540), radius=1120))
    return c


def flood():
    c = pulse("#1f7f96", "#03202e")
    for x, y, dice in scatter(8, 46, 0, 760, 1920, 320):
        c.stroke(f"M{x:.0f} {y:.0f}q50-22 100 0t100 0", COLD, dice.uniform(2, 7), opacity=(y - 740) / 700)
    return c
