"""What the three generators share: where content goes, and how their modules are found."""

import argparse
import importlib
import pkgutil
from pathlib import Path

CONTENT = Path(__file__).resolve().parent.parent / "content"


def file_of(resource, extension):
    """The file of a resource path such as "Audio/Sound/0018"; its folder is made."""
    file = CONTENT / f"{resource}.{extension}"
    file.parent.mkdir(parents=True, exist_ok=True)
    return file


def all_modules(package):
    return [importlib.import_module(f"{package.__name__}.{module.name}") for module in pkgutil.iter_modules(package.__path__)]


def chosen_modules(package):
    """Reads the command line. Gives the named modules of the package (all, when none is named) and the preview folder."""
    known = [module.name for module in pkgutil.iter_modules(package.__path__)]
    parser = argparse.ArgumentParser(prog="tools/generate.sh " + package.__name__.split(".")[0])
    parser.add_argument("modules", nargs="*", metavar="MODULE", help="any of: " + ", ".join(known))
    parser.add_argument("--preview", type=Path, metavar="DIR", help="also write PNG pictures to look at")
    options = parser.parse_args()
    for name in options.modules:
        if name not in known:
            parser.error(f"no module '{name}'; there are: {', '.join(known)}")
    if options.preview:
        options.preview.mkdir(parents=True, exist_ok=True)
    return [importlib.import_module(f"{package.__name__}.{name}") for name in options.modules or known], options.preview


def preview_of(folder, resource):
    return folder / (resource.replace("/", "_") + ".png")
