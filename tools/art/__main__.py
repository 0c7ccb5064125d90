"""Writes every picture that the modules of art.pictures yield, and prints their tap areas."""

import subprocess

from art import pictures
from content import chosen_modules, file_of, preview_of

modules, preview = chosen_modules(pictures)
for module in modules:
    for resource, canvas in module.pictures():
        file = file_of(resource, "svg")
        file.write_text(canvas.svg(), encoding="utf-8")
        print(f"{resource}  {file.stat().st_size // 1024} KB")
        for name, area in canvas.areas.items():
            print(f'    {name}: area="{",".join(map(str, area))}"')
        if preview:
            subprocess.run(["rsvg-convert", "-b", "#0E1C24", "-o", preview_of(preview, resource), file], check=True)
